using Pellory.Testing;

namespace Pellory.Game.Tests;

/// <summary>Steps that the tests of ads and promotion share.</summary>
static class AdSteps
{
    /// <summary>A launch that is not the first, and so may show full-screen ads.</summary>
    public static HeadlessOptions LaterRun => new HeadlessOptions().With(PrefsKeys.GetFirstTimeOpeningTheAppKey, 1);

    /// <summary>Runs a game until it is online and has asked for every kind of ad.</summary>
    public static HeadlessGame Launch(HeadlessOptions options)
    {
        var game = new HeadlessGame(options);
        game.Run(2.5f);
        return game;
    }

    public static void ReceiveTitleData(this HeadlessGame game, params (string Key, string Value)[] data)
    {
        game.Core.playfabEntity!.ReplacePlayfabTitleData(data.ToDictionary());
        game.Step(3);
    }

    /// <summary>Collects the analytic records from now on, as "item price".</summary>
    public static List<string> WatchRecords(this HeadlessGame game)
    {
        var recorder = new Recorder(game.Core);
        game.Scene.Controller.systems.Add(recorder);
        return recorder.Records;
    }

    sealed class Recorder(CoreContext core)
        : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.SendExternalPurchaseAnalyticEvent))
    {
        public List<string> Records { get; } = [];

        protected override void Execute(List<CoreEntity> entities) =>
            Records.AddRange(
                entities.Select(entity => entity.sendExternalPurchaseAnalyticEvent).Select(record => $"{record.item} {record.price}"));
    }
}
