/*
 * Checks the phrases, reminders and sounds of the game. Texts follow the language in a settings
 * asset that is shared between tests, so a test sets the language before it reads rows, and
 * Dispose puts English back. Phrasebook.All holds both languages side by side and is checked by
 * position, while StringsTemplate, MessageTemplate and SoundTemplate are also looked up by key.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class TextTableTests : WorldTest
{
    // The settings asset is kept once read, whichever test read it first, so each test sets the language of that one.
    public TextTableTests() => Catalogue.Add(SettingReader.AssetName, () => new SettingAsset());

    /// <summary>
    /// The constructor registers the asset first, which is what allows the null check to be waived
    /// here.
    /// </summary>
    private static SettingAsset Settings => SettingReader.ScriptableObject!;

    public override void Dispose()
    {
        // The asset outlives the test, and tests such as the one that fills in texts expect
        // English without setting it.
        Settings.Language = SpokenLanguage.English;
        base.Dispose();
    }

    /// <summary>
    /// Simplified Chinese gets the English texts too; only the plain Chinese value switches the
    /// language.
    /// </summary>
    [Theory]
    [InlineData(SpokenLanguage.English, "Not enough coins.", "Level {0} ")]
    [InlineData(SpokenLanguage.Other, "Not enough coins.", "Level {0} ")]
    [InlineData(SpokenLanguage.ChineseSimplified, "Not enough coins.", "Level {0} ")]
    [InlineData(SpokenLanguage.Chinese, "没有足够的金币", "第{0}关")]
    public void Speaks_chinese_only_for_plain_chinese(SpokenLanguage language, string coins, string level)
    {
        Settings.Language = language;
        Dictionary<string, string> texts = StringsTemplate.Rows().ToDictionary(row => row.key, row => row.text);

        Assert.Equal((coins, level), (texts["@1081"], texts["@1085"]));
    }

    [Fact]
    public void Has_every_key_from_1001_to_1204_in_both_languages()
    {
        List<Phrase> phrases = [.. Phrasebook.All];

        // 204 numbers starting at 1001 end at 1204. Comparing whole sequences also rules out gaps,
        // duplicates and a changed order, on which the positions used below rely.
        Assert.Equal(Enumerable.Range(1001, 204).Select(number => $"@{number}"), phrases.Select(phrase => phrase.Key));
        Assert.All(phrases.Where(phrase => phrase.Key is not ("@1001" or "@1009")), phrase =>
            Assert.False(string.IsNullOrWhiteSpace(phrase.English) || string.IsNullOrWhiteSpace(phrase.Chinese)));
        Assert.Equal(("", "分享文本"), (phrases[0].English, phrases[0].Chinese));
        Assert.Equal("This level could not be loaded.", phrases[4].English);
        Assert.Equal("今日已领取\n\n欢迎明天再来", phrases.Single(phrase => phrase.Key == "@1176").Chinese);
        Assert.Equal("免费次数  （{0} / {1}）", phrases.Single(phrase => phrase.Key == "@1092").Chinese);
    }

    [Fact]
    public void Names_fifty_guns_each_its_own_way()
    {
        List<Phrase> names = [.. Phrasebook.All.Skip(11).Take(50)];

        Assert.Equal(("@1012", "@1061"), (names[0].Key, names[^1].Key));
        Assert.Equal(50, names.Select(name => name.English).Distinct().Count());
        Assert.Equal(50, names.Select(name => name.Chinese).Distinct().Count());
    }

    [Fact]
    public void Finds_texts_and_fills_their_places()
    {
        Assert.Equal("Not enough coins.", StringsTemplate.Require("@1081").text);
        Assert.Null(StringsTemplate.Tem("@1205"));
        Assert.Null(StringsTemplate.Tem("gold"));
        // The numbers fill the numbered places of the phrase in order.
        Assert.Equal("Free chances: (2/3)", Common.GetString("@1092", 2, 3));
        // An unknown key comes back as its own text, where Tem above gives null.
        Assert.Equal("@9999", Common.GetString("@9999"));
    }

    [Fact]
    public void Hands_the_reminders_over_as_they_are()
    {
        Settings.Language = SpokenLanguage.Chinese;
        // The list is filled on the spot, so the Chinese texts are taken before the language
        // changes.
        List<MessageTemplate> chinese = [.. MessageTemplate.Rows()];
        Settings.Language = SpokenLanguage.English;
        List<MessageTemplate> english = [.. MessageTemplate.Rows()];

        Assert.Equal(["notify:nextday", "notify:thirdday", "notify:fourthday"], english.Select(row => row.key));
        Assert.Equal(3, english[0].Text.Split("|||").Length);
        // One reminder can carry several texts joined by "|||", and the second of the first day's
        // three is the whole text of the next reminder.
        Assert.Equal(english[1].Text, english[0].Text.Split("|||")[1]);
        Assert.StartsWith("新的一天，新的挑战！😄你还在等待什么？😄 |||朋友😄", chinese[0].Text, StringComparison.Ordinal);
        Assert.Equal("繁忙的一天结束了😄，来游戏放松一下吧！😄", chinese[2].Text);
        Assert.Null(MessageTemplate.Tem("notify:fifthday"));
    }

    [Fact]
    public void Plays_each_sound_key_with_its_clip()
    {
        List<SoundTemplate> sounds = SoundTemplate.Lis();

        Assert.Equal(36, sounds.Count);
        Assert.Equal(("Common:shoot", "SFX:hint"), (sounds[0].key, sounds[^1].key));
        Assert.Equal(["Common:bg", "Common:bg1"], sounds.Where(sound => sound.IsLoop).Select(sound => sound.key));
        // A sound whose MutexSoundID is its own key excludes itself; the four clips are listed in
        // table order.
        Assert.Equal(["broken", "boom", "wall", "roll"],
            sounds.Where(sound => sound.MutexSoundID == sound.key).Select(sound => sound.Name));
        Assert.Equal("shoot", SoundTemplate.Require("Common:shoot_1").Name);
        // Clip names cannot be worked out from the keys by one rule: "shoot_1" plays "shoot",
        // "shoot6_1" plays "shoot6", and "shotgun" plays "pump".
        Assert.Equal("shoot6", SoundTemplate.Require("Common:shoot6_1").Name);
        Assert.Equal(("pump", "hint"), (SoundTemplate.Require("SFX:shotgun").Name, SoundTemplate.Require("SFX:hint").Name));
        Assert.All(sounds, sound => Assert.Equal(("", 0f, 1f), (sound.MutexAndStopSoundID, sound.Delay, sound.Volume)));
    }
}
