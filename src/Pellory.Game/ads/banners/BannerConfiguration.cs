using System.Globalization;

namespace DorrelSelfPromotion;

/// <summary>
/// The text that configures both banners: two records parted by "#", their fields by "^".
/// The interstitial has link, product and picture. The standard banner has link, product, close button, position, size and picture,
/// and then a position and a size as "x*y" for when the position or the size is no preset.
/// </summary>
static class BannerConfiguration
{
    /// <summary>Asks for both banners, or for neither when any of the text is malformed.</summary>
    public static void Request(string text)
    {
        if (text.Split('#') is not [var first, var second, ..]
            || first.Split('^') is not [var fullLink, var fullProduct, var fullPicture, ..]
            || second.Split('^') is not [var link, var product, var closeText, var positionText, var sizeText, var picture, .. var rest]
            || !bool.TryParse(closeText, out var hasClose))
        {
            return;
        }

        var position = ReadName(positionText, StandardBannerPos.Custom);
        var size = ReadName(sizeText, StandardBannerSize.Custom);
        if (position != StandardBannerPos.Custom && size != StandardBannerSize.Custom)
        {
            BannerManager.RequestInterstitialBanner(fullLink, fullProduct, fullPicture);
            BannerManager.RequestStandardBanner(link, product, hasClose, position, size, picture);
        }
        else if (rest is [var at, var extent, ..] && ReadPair(at) is { } customPosition && ReadPair(extent) is { } customSize)
        {
            BannerManager.RequestInterstitialBanner(fullLink, fullProduct, fullPicture);
            BannerManager.StandardBanner.Log.Info(string.Join(" ------ ", second.Split('^')[..8].Select(Logged)));
            BannerManager.RequestStandardBanner(link, product, hasClose, customPosition, customSize, picture);
        }
    }

    // The link and the picture are addresses, which may carry a key.
    static string Logged(string field, int place) => place is 0 or 5 ? Log.Address(field) : field;

    // Parsing the enumeration itself would also accept numbers and lists of names.
    static T ReadName<T>(string text, T fallback) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(value => value.ToString() == text, fallback);

    static Vector2? ReadPair(string text) =>
        text.Split('*') is [var first, var second] && ReadNumber(first) is { } x && ReadNumber(second) is { } y ? new(x, y) : null;

    static float? ReadNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;
}
