/*
 * Checks that saved objects, preferences and files read back as they were written, and how bad
 * data is refused. PrefsEx keeps objects as Base64 text under a key, so the tests can plant broken
 * text with SetString and read it with GetObject. Restart stands between writing and reading
 * wherever the disk matters, since it drops what was not saved.
 */
using System.Runtime.Serialization;
using Mantis.Game;
using MemoryPack;

namespace Mantis.Tests;

public partial class StorageTests : ServiceTest
{
    [MemoryPackable]
    public partial class Sample
    {
        public long Id;
        public OrderedDictionary<string, List<DayOfWeek>> Days = [];
    }

    /// <summary>
    /// The keys are out of alphabetical order and one list is empty, so a result that was sorted or
    /// lost empty lists would be noticed.
    /// </summary>
    static Sample NewSample() =>
        new() { Id = long.MinValue, Days = { ["螳"] = [DayOfWeek.Friday], ["a"] = [] } };

    [Fact]
    public void AnObjectComesBackWholeAndInOrderAfterARestart()
    {
        PrefsEx.SetObject("record", NewSample());
        PrefsEx.SetObject("number", -7);
        PrefsEx.Save();
        Restart();

        var record = PrefsEx.GetObject<Sample>("record")!;
        Assert.Equal(long.MinValue, record.Id);
        Assert.Equal(["螳", "a"], record.Days.Keys);
        Assert.Equal([DayOfWeek.Friday], record.Days["螳"]);
        Assert.Equal(-7, PrefsEx.GetObject<int>("number"));
        // An absent key gives null even though a fallback is passed; the fallback is only for text
        // that does not decode. Neither case logs anything.
        Assert.Null(PrefsEx.GetObject("absent", record));
        Assert.Equal(0, PrefsEx.GetObject<int>("absent"));
        Assert.Empty(Logged.All);
    }

    [Fact]
    public void RubbishCutBytesAndOtherTypesDoNotDecode()
    {
        var whole = Convert.FromBase64String(SerializeHelper.BinarySerilizeToString(NewSample()));
        // The first text is no valid Base64, the next two are one byte too short and one too long,
        // and the last two hold other types.
        string[] texts =
        [
            "abc",
            Convert.ToBase64String(whole[..^1]),
            Convert.ToBase64String([.. whole, 0]),
            // These four bytes would pass as an int, and the single zero as an empty record.
            SerializeHelper.BinarySerilizeToString(1.5f),
            SerializeHelper.BinarySerilizeToString((byte)0),
        ];
        var fallback = new Sample();
        foreach (var text in texts)
        {
            PrefsEx.SetString("key", text);
            // Without a fallback a class throws, with one the same instance comes back, and an int
            // becomes 0. All three reads log, which makes 15 lines for the five texts.
            Assert.Equal(
                "存档反序列化失败",
                Assert.Throws<SerializationException>(() => PrefsEx.GetObject<Sample>("key")).Message
            );
            Assert.Same(fallback, PrefsEx.GetObject("key", fallback));
            Assert.Equal(0, PrefsEx.GetObject<int>("key"));
        }
        Assert.Equal(3 * texts.Length, Logged.Starting("无法反序列化二级制字符串：").Count);
    }

    [Fact]
    public void WhatCannotBeSerialisedLeavesTheOldValue()
    {
        PrefsEx.SetString("key", "old");
        // MemoryPack has no formatter for Random, so the write fails before it replaces the stored
        // text.
        PrefsEx.SetObject("key", new Random());
        Assert.Equal("old", PrefsEx.GetString("key"));
        Assert.StartsWith("无法序列化成二级制字符串：", Assert.Single(Logged.Errors));
    }

    [Theory]
    [InlineData("59 seconds", 0)]
    [InlineData("a minute", 1)]
    [InlineData("two minutes", 2)]
    [InlineData("lost focus", 1)]
    [InlineData("quit", 1)]
    public void EverySaveReachesTheDiskAndNothingElseDoes(string occasion, int saves)
    {
        Add<CommonEvent>();
        Add<SaveDataManager>();
        PrefsEx.SetInt("saves", 0);
        // The listener raises the counter in memory only. The count after the restart is right
        // only if the message is sent before the data is written.
        Listen(Constant.MSG_SAVE_DATA, () => PrefsEx.SetInt("saves", PrefsEx.GetInt("saves") + 1));

        Action happen = occasion switch
        {
            "59 seconds" => () => Run(59),
            "a minute" => () => Run(60),
            "two minutes" => () => Run(120),
            "lost focus" => () => Stage.SetFocus(false),
            _ => Stage.Quit,
        };
        happen();
        Restart();

        // After 59 seconds even the initial 0 is missing, which shows that SetInt alone does not
        // reach the disk.
        Assert.Equal(saves > 0, PrefsEx.HasKey("saves"));
        Assert.Equal(saves, PrefsEx.GetInt("saves"));
    }

    [Fact]
    public void EveryFileFormatReadsBackWhatItWrote()
    {
        var path = Path.Combine(Folder, "file");
        // The second key contains markup, so XML that did not escape it would fail to read back.
        var map = new SerializableDictionary<string, int> { ["螳螂"] = 1, ["<b>"] = 2 };

        Assert.True(SerializeHelper.BinarySerilize(path, map));
        Assert.Equal(map, SerializeHelper.BinaryDeSerilalize<SerializableDictionary<string, int>>(path));
        Assert.True(SerializeHelper.JsonSerilize(path, map));
        Assert.Equal(map, SerializeHelper.JsonDeSerilize<SerializableDictionary<string, int>>(path));
        Assert.True(SerializeHelper.XmlSerialize(path, map));
        Assert.Equal(map, SerializeHelper.XmlDeserialize<SerializableDictionary<string, int>>(path));
        Assert.Matches(@"<item>\s*<key>\s*<string>螳螂</string>\s*</key>\s*<value>", File.ReadAllText(path));

        // The file now holds XML, which the JSON reader turns into null and one log line.
        Assert.Null(SerializeHelper.JsonDeSerilize<Sample>(path));
        Assert.StartsWith("json解析失败，", Assert.Single(Logged.All));
    }

    [Fact]
    public void ACloneSharesNothingWithItsSource()
    {
        var source = NewSample();
        var copy = Clone.DepthClone(source);
        source.Days["螳"].Clear();
        Assert.Equal([DayOfWeek.Friday], copy.Days["螳"]);
    }
}
