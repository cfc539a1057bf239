/*
 * Joins two system files into one name for the machine, and falls back to the system's
 * architecture, as in "X64 desktop", when neither yields text.
 */
using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>The maker and model of the computer, where the system tells them without asking for rights.</summary>
internal static class MachineModel
{
    public static string Read()
    {
        string? vendor = Line("/sys/devices/virtual/dmi/id/sys_vendor");
        string? product = Line("/sys/devices/virtual/dmi/id/product_name");
        // Null and empty parts drop out first, so a lone product gets no leading space.
        string model = string.Join(' ', new[] { vendor, product }.Where(part => !string.IsNullOrEmpty(part)));
        return model.Length > 0 ? model : $"{RuntimeInformation.OSArchitecture} desktop";
    }

    private static string? Line(string path)
    {
        try
        {
            // Trimming turns a blank file into an empty string, which the caller drops like null.
            return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
