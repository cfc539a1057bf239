/*
 * Opens the bundles beside the test program and checks that each entry still equals its layout
 * source and builds into a tree with the named parts. The shipped side is read from the output
 * folder, the source side from the repository found by walking upwards.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Content;

/// <summary>The screens that the game reads out of its own bundles, against the layout sources they were packed from.</summary>
public sealed class StreamedScreenTests : WorldTest
{
    [Theory]
    [InlineData("uis/common/tips.ui", "TextTips", "Root/Tips/Background", "Root/Tips/Tips")]
    [InlineData("uis/common/tips.ui", "MessageBox", "Gray", "Background", "Root/Text", "Root/OKBtn")]
    [InlineData("uis/common/screenshot.ui", "ScreenShot", "View")]
    public void EachShippedEntryIsItsSourceAndHoldsThePartsItsScreenLooksFor(string bundle, string entry,
        params string[] parts)
    {
        string shipped = Path.Join(AppContext.BaseDirectory, "StreamingAssets", bundle);
        // A bundle that does not open gives null here, which then fails the comparison with the
        // source.
        string? text = Bundle.Open(File.ReadAllBytes(shipped))?.ReadText(entry);

        // The texts must match to the character, line endings included, so an edited source fails
        // until its bundle is packed again.
        Assert.Equal(File.ReadAllText(Path.Join(Sources(), entry + ".xml")), text);
        Node copy = BundleLayout.Read(text, entry)!.Build();
        Assert.All(parts, part => Assert.NotNull(copy.Find(part)));
    }

    private static string Sources()
    {
        string folder = AppContext.BaseDirectory;
        // The search climbs until it finds the solution file. At the top of the drive there is no
        // parent, and it throws instead of looping for ever.
        while (!File.Exists(Path.Join(folder, "Vexmoor.slnx")))
            folder = Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("No Vexmoor.slnx above.");
        return Path.Join(folder, "src", "Vexmoor.Content", "Screens", "Streamed");
    }
}
