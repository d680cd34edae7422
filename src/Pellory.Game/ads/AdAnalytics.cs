namespace Pellory.Game;

/// <summary>Records what an ad is nominally worth.</summary>
static class AdAnalytics
{
    public static void RecordAd(this CoreContext core, decimal price, string item) =>
        core.CreateEntity().AddSendExternalPurchaseAnalyticEvent(price, item);
}
