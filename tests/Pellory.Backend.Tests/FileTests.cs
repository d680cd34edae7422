namespace Pellory.Backend.Tests;

public sealed class FileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pellory-");

    public void Dispose() => folder.Delete(recursive: true);

    string PathOf(string name) => Path.Combine(folder.FullName, name);

    [Fact]
    public void A_write_replaces_the_file_whole_and_a_failed_one_leaves_it_alone()
    {
        var path = PathOf("new folder/data");
        AtomicFile.Write(path, "a long first content"u8);
        AtomicFile.Write(path, "short"u8);
        Assert.Equal([path], Directory.GetFiles(PathOf("new folder")));

        Directory.CreateDirectory(path + ".new");
        Assert.ThrowsAny<SystemException>(() => AtomicFile.Write(path, "lost"u8));
        Assert.Equal("short", File.ReadAllText(path));
    }

    [Fact]
    public void The_device_id_is_random_made_once_and_for_the_user_alone()
    {
        File.WriteAllText(PathOf("device-id.new"), "a leftover that anyone may read");

        var id = DeviceIdFile.LoadOrCreate(PathOf("device-id"));

        Assert.Matches("^[0-9a-f]{40}$", id);
        Assert.Equal(id, DeviceIdFile.LoadOrCreate(PathOf("device-id")));
        Assert.NotEqual(id, DeviceIdFile.LoadOrCreate(PathOf("another")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf("device-id")));
    }

    [Fact]
    public void Through_a_link_the_file_that_it_names_is_replaced_in_its_own_folder()
    {
        var target = PathOf("elsewhere/data");
        AtomicFile.Write(target, "first"u8);
        File.CreateSymbolicLink(PathOf("data"), "elsewhere/data");

        AtomicFile.Write(PathOf("data"), "second"u8);

        Assert.Equal(target, File.ResolveLinkTarget(PathOf("data"), returnFinalTarget: true)?.FullName);
        Assert.Equal("second", File.ReadAllText(target));
        Assert.Equal([target], Directory.GetFiles(PathOf("elsewhere")));
    }

    [Fact]
    public void A_device_id_brought_in_is_kept_to_the_user_and_a_draft_beside_it_is_cleared()
    {
        var path = PathOf("device-id");
        File.WriteAllText(path, "copied-id\n");
        File.WriteAllText(path + ".new", "a draft that a kill left");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        Assert.Equal("copied-id", DeviceIdFile.LoadOrCreate(path));
        Assert.False(File.Exists(path + ".new"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void A_device_id_that_cannot_be_kept_is_not_used()
    {
        File.WriteAllText(PathOf("not a folder"), "");

        Assert.Null(DeviceIdFile.LoadOrCreate(PathOf("not a folder/device-id")));
    }
}
