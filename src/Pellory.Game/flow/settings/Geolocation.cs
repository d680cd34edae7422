using System.Text.Json;

namespace Pellory.Game;

/// <summary>Asks a web service for the English name of the country that the player's address lies in.</summary>
static class Geolocation
{
    /// <summary>Calls back only if a country is named. An empty address means no request.</summary>
    public static void Ask(Machine machine, string address, Action<string> found)
    {
        if (address.Length == 0)
            return;

        var log = machine.Log;
        log.Info(Log.Address(address));
        machine.Network.GetText(address, body => Read(body, log, found), error =>
        {
            log.Info("---------------- ERROR ----------------");
            log.Info(error);
        });
    }

    static void Read(string body, Log log, Action<string> found)
    {
        if (CountryIn(body) is not { } country)
        {
            log.Info("---------------- NO DATA ----------------");
            return;
        }

        log.Info("---------------- JSON DATA ----------------");
        log.Info($"\"{JsonEncodedText.Encode(country)}\"");
        found(country);
    }

    static string? CountryIn(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            return document.RootElement.TryGetProperty("country", out var country) ? country.GetString() : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Not JSON, not an object, or a country that is not a text.
            return null;
        }
    }
}
