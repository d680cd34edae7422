namespace Pellory.Backend;

/// <summary>Ends a call of the local backend with one of the service's errors.</summary>
sealed class RefusedException(PlayFabErrorCode error, string message) : Exception(message)
{
    public PlayFabErrorCode Error { get; } = error;
}
