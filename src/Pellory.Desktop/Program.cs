/*
 * Runs the desktop game until its loop ends and exits with 0, or prints a StartException's message
 * to standard error and exits with 1.
 */
using Pellory.Desktop;

try
{
    Func<string, string?> environment = Environment.GetEnvironmentVariable;
    using var game = new DesktopGame(SettingsReader.Read(environment), DataFolder.Locate(environment));
    game.Loop.Run();
    return 0;
}
catch (StartException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
