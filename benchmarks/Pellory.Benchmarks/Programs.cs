namespace Pellory.Benchmarks;

/// <summary>The three programs, which are built side by side and in the same way.</summary>
static class Programs
{
    public static readonly string Game = Beside("pellory"), Floor = Beside("Pellory.Floor"), Self = Beside("Pellory.Benchmarks");

    /// <summary>The data folder of a player who has been asked for a language before, so that the game opens on its menu.</summary>
    public static ScratchFolder NewHome()
    {
        var home = new ScratchFolder();
        File.WriteAllText(new StoredGame(home.Path).Path, """{ "StartingLanguageChosen": 1 }""");
        return home;
    }

    static string Beside(string assembly) => Path.Combine(AppContext.BaseDirectory, assembly + ".dll");
}
