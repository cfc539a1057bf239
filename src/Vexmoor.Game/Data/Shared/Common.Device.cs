namespace Vexmoor.Game;

public static partial class Common
{
    private static readonly string[] NotchedPhones =
        ["iPhoneX", "iPhoneXS", "iPhoneXSMax", "iPhoneXR", "iPhone11", "iPhone11Pro", "iPhone11ProMax"];

    public static bool IsIpad() => DeviceType().StartsWith("iPad", StringComparison.Ordinal);

    public static bool IsIPhoneX() => DeviceType() == "iPhoneX";

    /// <summary>A phone whose screen has a notch that the level screens keep clear of.</summary>
    public static bool IsIphoneXSeries() => NotchedPhones.Contains(DeviceType());

    public static bool IsAuditPackage() => false;

    public static bool IsDomesticAdPackage() => false;
}
