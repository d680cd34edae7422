using Pellory.Desktop;

try
{
    using var game = new DesktopGame(SettingsReader.Read(Environment.GetEnvironmentVariable), DataFolder.Locate());
    game.Loop.Run();
    return 0;
}
catch (StartException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
