using System.Collections.Concurrent;

namespace Pellory.Desktop.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly ConcurrentQueue<string> warnings = new();
    readonly MainThreadQueue reports = new();

    string FilePath => folder.PathOf("preferences.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void What_was_set_comes_back_in_the_next_run()
    {
        using (var file = Open())
        {
            file.Preferences.SetString("name", "مریم \"x\"\n😀");
            file.Preferences.SetString("broken", "half \uD83D");
            file.Preferences.SetString("digits", "12");
            file.Preferences.SetInt("wins", int.MinValue);
        }

        using var next = Open();
        Assert.Equal("مریم \"x\"\n😀", next.Preferences.GetString("name"));
        Assert.StartsWith("half ", next.Preferences.GetString("broken"), StringComparison.Ordinal);
        Assert.Equal(("12", -1), (next.Preferences.GetString("digits"), next.Preferences.GetInt("digits", -1)));
        Assert.Equal(int.MinValue, next.Preferences.GetInt("wins"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void Only_the_state_that_was_handed_over_is_written()
    {
        using var file = Open();
        file.Preferences.SetInt("whole", 1);
        file.SaveChanges();
        file.Preferences.SetInt("half", 1);

        Eventually.Holds(() => File.Exists(FilePath));
        Assert.DoesNotContain("half", File.ReadAllText(FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void Values_of_other_kinds_count_as_missing_and_an_unchanged_file_is_left_alone()
    {
        const string Stored = """{"a":true,"b":1.5,"c":null,"d":{},"e":[1],"f":3000000000,"kept":7}""";
        File.WriteAllText(FilePath, Stored);

        using (var file = Open())
        {
            Assert.DoesNotContain("abcdef", key => file.Preferences.HasKey(key.ToString()));
            file.Preferences.SetInt("kept", 7);
        }

        Assert.Equal(Stored, File.ReadAllText(FilePath));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"wins\": 3")]
    [InlineData("[1]")]
    [InlineData("{\"name\": \"\\uD83D\"}")]
    public void An_unreadable_file_is_set_aside_beside_earlier_ones(string content)
    {
        File.WriteAllText(FilePath + ".unreadable", "earlier");
        File.WriteAllText(FilePath, content);

        using (var file = Open())
        {
            file.Preferences.SetInt("wins", 1);
            reports.Drain();
            Assert.Equal((true, false), (file.Preferences.WasSetAside, file.Preferences.IsFailingToSave));
        }

        Assert.Equal("earlier", File.ReadAllText(FilePath + ".unreadable"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".unreadable-2"));
        using var next = Open();
        Assert.Equal(1, next.Preferences.GetInt("wins"));
        Assert.Contains(".unreadable-2", Assert.Single(warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_tried_again()
    {
        File.WriteAllText(FilePath, """{"wins":0}""");
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        using var file = Open();
        var changes = new List<bool>();
        file.Preferences.SavingChanged += () => changes.Add(file.Preferences.IsFailingToSave);
        for (var wins = 1; wins <= 20; wins++)
        {
            file.Preferences.SetInt("wins", wins);
            file.SaveChanges();
            Eventually.Holds(() => !warnings.IsEmpty);
        }

        reports.Drain();
        Assert.Equal([true], changes);
        Assert.Equal("""{"wins":0}""", File.ReadAllText(FilePath));
        obstacle.Delete();
        Eventually.Holds(() => File.ReadAllText(FilePath).Contains("20", StringComparison.Ordinal));
        Assert.Single(warnings);
        Eventually.Holds(() =>
        {
            reports.Drain();
            return changes.Count == 2;
        });
        Assert.Equal([true, false], changes);
        Assert.False(file.Preferences.WasSetAside);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time_and_one_that_cannot_be_made_stops_none()
    {
        using (new DataFolder(folder.Path))
            Assert.Throws<StartException>(() => new DataFolder(folder.Path));
        new DataFolder(folder.Path).Dispose();
        new DataFolder(folder.PathOf("lock/below-a-file")).Dispose();
    }

    PreferenceFile Open() => new(FilePath, warnings.Enqueue, reports.Post);
}
