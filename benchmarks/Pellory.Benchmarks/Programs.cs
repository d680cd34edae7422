namespace Pellory.Benchmarks;

/// <summary>The three programs, which are built side by side and in the same way.</summary>
static class Programs
{
    public static readonly string Game = Beside("pellory.dll"), Floor = Beside("Pellory.Floor.dll"), Self = Beside("Pellory.Benchmarks.dll");

    /// <summary>The data folder of a player who has been asked for a language before, so that the game opens on its menu.</summary>
    public static ScratchFolder NewHome()
    {
        var home = new ScratchFolder();
        File.WriteAllText(new StoredGame(home.Path).Path, """{ "StartingLanguageChosen": 1 }""");
        return home;
    }

    static string Beside(string file) => Path.Combine(AppContext.BaseDirectory, file);
}
