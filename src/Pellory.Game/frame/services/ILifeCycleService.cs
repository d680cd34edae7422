namespace Pellory.Game;

/// <summary>Whether the internet can be reached, and when the application leaves and returns.</summary>
public interface ILifeCycleService
{
    /// <summary>The result of the last finished check; false before the first. Setting it does nothing.</summary>
    bool isInternetConnected { get; set; }

    /// <summary>Raised on pausing as well as on quitting.</summary>
    Action? OnApplicationQuit { get; set; }

    Action? OnApplicationResume { get; set; }

    void ApplicationQuit();

    void AddListienerOnApplicationQuit(Action? action);

    void RemoveListienerOnApplicationQuit(Action? action);
}
