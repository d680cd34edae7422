namespace Pellory.Engine;

/// <summary>The debugging log.</summary>
public sealed class Log(Action<string> writeLine)
{
    public bool Enabled { get; set; } = true;

    public void Info(string message)
    {
        if (Enabled)
            writeLine(message);
    }

    public void Error(string message)
    {
        if (Enabled)
            writeLine("error: " + message);
    }
}
