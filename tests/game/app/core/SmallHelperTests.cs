/*
 * Checks the static helpers for ids, checksums, folders, enums and expressions, and a multimap,
 * against fixed expected values. Every test stands alone and takes its clock, log and folder from
 * ServiceTest, while Write puts files into that folder. Ids contain the time, so a test that
 * compares them exactly has to set the clock first.
 */
using Mantis.Game;

namespace Mantis.Tests;

public class SmallHelperTests : ServiceTest
{
    [Fact]
    public void IdsAreNegativeAndCountFromOneEachSecond()
    {
        Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(1704067200));
        var (first, second) = (IdGenerater.GenerateId(), IdGenerater.GenerateId());
        // Moving on a second makes the next id count from 1 again, although two ids were made
        // before it.
        Run(1);

        Assert.True(first < 0);
        // The count starts at bit 18, so two neighbouring ids of one second lie 262144 apart.
        Assert.Equal(1 << 18, second - first);
        Assert.Equal(
            "process: 0, time: 630325377, value: 1",
            new IdStruct(IdGenerater.GenerateId()).ToString()
        );
        Assert.Equal(
            "process: 0, value: 1024001",
            new InstanceIdStruct(IdGenerater.GenerateInstanceId()).ToString()
        );
    }

    [Fact]
    public void RunningOutOfIdsInOneSecondIsReported()
    {
        Assert.Equal(
            65535,
            Enumerable.Range(0, 65535).Select(_ => IdGenerater.GenerateId()).Distinct().Count()
        );
        // This has to follow the count above, because Select is lazy and makes the ids only while
        // they are counted.
        Assert.Equal(["id is not enough! value: 65535"], Logged.Errors);
    }

    [Fact]
    public void ChecksumsMatchTheStandardOnes()
    {
        Assert.Equal(0xCBF43926, Crc32.GetCrc32("123456789"));
        // The texts differ only in length, so a checksum that stopped early would be equal for
        // both.
        Assert.NotEqual(Crc32.GetCrc32(new('螳', 500)), Crc32.GetCrc32(new('螳', 501)));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Utils.MD5("abc"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Helper.FileMD5(Write("file", "abc")));
    }

    [Fact]
    public void FoldersAreCopiedFilteredAndEmptiedAllTheWayDown()
    {
        Write("from/deep/b.apk", "");
        Write("from/deep/c.txt", "");
        Write("from/z.txt", "new");
        var (from, to) = (Path.Combine(Folder, "from"), Path.Combine(Folder, "to"));
        var overwritten = Write("to/z.txt", "old");

        FileHelper.CopyDirectory(from, to);
        FileHelper.DeleteFile(to, ".apk");

        List<string> files = [];
        FileHelper.GetAllFiles(files, to);
        // A folder's own files are listed before those of its subfolders, hence z.txt before
        // c.txt.
        Assert.Equal(["z.txt", "c.txt"], files.Select(Path.GetFileName));
        Assert.Equal("new", File.ReadAllText(overwritten));
        Assert.Throws<IOException>(() => FileHelper.CopyDirectory(from, Path.Combine(from, "deep")));
        FileHelper.CleanDirectory(to);
        // GetFileSystemEntries throws for a missing folder, so this also proves that the emptied
        // folder itself stays.
        Assert.Empty(Directory.GetFileSystemEntries(to));
    }

    [Fact]
    public void AMultiMapForgetsAKeyWithItsLastValue()
    {
        var map = new MultiMap<int, string>();
        map.Add(2, "b");
        map.Add(1, "a");
        Assert.Equal(1, map.FirstKey());

        Assert.False(map.Remove(1, "b"));
        Assert.True(map.Remove(1, "a"));
        Assert.True(map.Remove(2));
        // New keys after two removals show whether a dropped list comes back with old values or is
        // shared by two keys.
        map.Add(3, "c");
        map.Add(4, "d");

        Assert.Equal(2, map.Count);
        Assert.Equal(["c", "d"], [.. map.GetAll(3), .. map.GetAll(4)]);
    }

    [Fact]
    public void TextsBecomeValuesOrFailQuietly()
    {
        Assert.Equal(3.5, ExpressionHelper.TryEvaluate("(1 + 2 * 3) / 2"));
        Assert.Null(ExpressionHelper.TryEvaluate("1 +"));
        Assert.Equal(JudgeType.NE, EnumHelper.FromString<JudgeType>("NE"));
        Assert.Equal(default, EnumHelper.FromString<JudgeType>("6"));
        // The value 3 has position 2 among the members, and 0 is no member, which gives -1.
        Assert.Equal((2, -1), (EnumHelper.EnumIndex<JudgeType>(3), EnumHelper.EnumIndex<JudgeType>(0)));
    }

    string Write(string name, string content)
    {
        var file = new FileInfo(Path.Combine(Folder, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, content);
        return file.FullName;
    }
}
