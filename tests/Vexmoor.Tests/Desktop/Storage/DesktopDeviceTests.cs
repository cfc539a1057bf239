/*
 * Checks what the desktop device derives from its surroundings: language and region from a
 * culture, the process that opens a web address, and whether the game counts as online. The first
 * two are static and need no device; the last builds one with settings and a journal in memory.
 */
using System.Globalization;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

public sealed class DesktopDeviceTests
{
    /// <summary>
    /// zh-Hans names a script without a country, and the empty name is the invariant culture, so
    /// both give an empty region.
    /// </summary>
    [Theory]
    [InlineData("en-US", SpokenLanguage.English, "US")]
    [InlineData("en-GB", SpokenLanguage.English, "GB")]
    [InlineData("zh-CN", SpokenLanguage.Chinese, "CN")]
    [InlineData("zh-TW", SpokenLanguage.Chinese, "TW")]
    [InlineData("zh-Hans", SpokenLanguage.Chinese, "")]
    [InlineData("de-DE", SpokenLanguage.Other, "DE")]
    [InlineData("", SpokenLanguage.Other, "")]
    public void Language_and_region_come_from_the_culture(string culture, SpokenLanguage language, string region)
    {
        var info = CultureInfo.GetCultureInfo(culture);
        Assert.Equal((language, region), (DesktopDevice.LanguageOf(info), DesktopDevice.RegionOf(info)));
    }

    [Theory]
    [InlineData("https://example.com/privacy?a=1&b=2", true)]
    [InlineData("http://example.com/a b;rm -rf ~", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.com", false)]
    public void Only_web_addresses_are_opened_and_each_as_one_argument_with_no_shell(string address, bool opened)
    {
        var uri = new Uri(address);
        var start = DesktopDevice.BrowserFor(uri);

        // A refused address gives null instead of a start description; nothing is launched here in
        // either case.
        Assert.Equal(opened, start is not null);
        if (start is not null)
        {
            Assert.False(start.UseShellExecute);
            // AbsoluteUri escapes spaces, so the second address is passed as one argument with %20
            // in place of each space, and the semicolon is not read as the end of a command.
            Assert.Equal([uri.AbsoluteUri], start.ArgumentList);
        }
    }

    /// <summary>
    /// With On or Off the expected answer does not depend on the connection of the machine that
    /// runs the test.
    /// </summary>
    [Theory]
    [InlineData(NetworkMode.On, true)]
    [InlineData(NetworkMode.Off, false)]
    public void The_network_setting_overrides_the_system(NetworkMode network, bool online)
    {
        var device = new DesktopDevice("/data", new Settings { Network = network }, new MemoryJournal());
        Assert.Equal(online, device.IsOnline);
    }
}
