/*
 * Checks which application ids are listed from the player's and the shared data folders, using
 * empty files in a scratch folder.
 */
namespace Pellory.Desktop.Tests;

public sealed class DesktopEntriesTests
{
    [Fact]
    public void Ids_come_from_the_players_folder_and_from_every_shared_one_that_exists()
    {
        using var folder = new ScratchFolder();
        string[] files =
        [
            ".local/share/applications/tamblet.desktop",
            "shared/applications/games/org.example.Chess.desktop",
            "shared/applications/mimeinfo.cache",
            "shared/elsewhere.desktop",
        ];
        foreach (var file in files.Select(folder.PathOf))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "");
        }

        var variables = new Dictionary<string, string>
        {
            ["HOME"] = folder.Path,
            ["XDG_DATA_DIRS"] = $"{folder.PathOf("missing")}::{folder.PathOf("shared")}",
        };

        // XDG_DATA_HOME is unset, so HOME decides the first folder. Missing and empty entries are
        // passed over, and a subfolder joins the id with a dash: games/org.example.Chess.desktop
        // gives games-org.example.Chess.
        Assert.Equal(["tamblet", "games-org.example.Chess"], DesktopEntries.List(variables.GetValueOrDefault));
    }
}
