/*
 * Checks what the cleanup systems leave behind at the end of a frame and that a frame costs no
 * memory once it is warm. The first test runs GameCleanupSystems alone. The second chains the
 * event systems before the cleanup systems, as events must be delivered before the marks that
 * caused them are removed, and counts the deliveries with CountingView.
 */
namespace Pellory.Game.Tests;

public sealed class CleanupTests
{
    readonly Contexts contexts = new();

    [Fact]
    public void Tapped_cards_lose_the_mark_and_requests_go_whole()
    {
        var game = contexts.game;
        GameEntity[] cards = [game.CreateEntity(), game.CreateEntity()];
        Array.ForEach(cards, card => card.isClicked = card.isRed = true);
        game.CreateEntity().isDeckClicked = true;
        var doomedTwice = game.CreateEntity();
        // Two marks each condemn this entity, and the cleanup has to cope with it being destroyed
        // only once.
        doomedTwice.isDeckClicked = doomedTwice.isDestroyed = true;
        game.isGameReset = true;

        new GameCleanupSystems(contexts).Cleanup();

        Assert.Equal(cards, game.GetEntities());
        Assert.All(cards, card => Assert.Equal((false, true), (card.isClicked, card.isRed)));
    }

    [Fact]
    public void Once_warm_a_frame_of_changes_events_and_cleanup_allocates_nothing()
    {
        var (core, game) = (contexts.core, contexts.game);
        var frame = new Feature()
            .Add(new CoreEventSystems(contexts)).Add(new GameEventSystems(contexts))
            .Add(new GameCleanupSystems(contexts)).Add(new CoreCleanupSystems(contexts)).Add(new InputCleanupSystems(contexts));
        var (card, view) = (game.CreateEntity(), new CountingView());
        card.AddPointerInfoListener(view);
        core.CreateEntity().AddShowTimerRemovedListener(view);

        // The first 50 frames let pools and lists grow to their size, so that the measured 50 show
        // the steady cost.
        Play(frames: 50);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 50);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The pointer info is replaced in each of the 100 frames. The timer flag is set in even
        // frames and cleared in odd ones, so its removal is heard 25 times in each run of 50, or
        // 50 times in all.
        Assert.Equal(100 + 50, view.Calls);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                card.isClicked = true;
                card.ReplacePointerInfo(1, i, 0);
                game.ReplaceGameTimer(i);
                game.CreateEntity().isDeckHint = true;
                core.isShowTimer = i % 2 == 0;
                core.ReplacePlayBannerAd(2);
                contexts.input.CreateEntity().isUndoClicked = true;
                frame.Execute();
                frame.Cleanup();
            }
        }
    }

    sealed class CountingView : IPointerInfoListener, IShowTimerRemovedListener
    {
        public int Calls { get; private set; }

        public void OnPointerInfo(GameEntity entity, int pointerId, int positionOnPointer, float viewDelay) => Calls++;

        public void OnShowTimerRemoved(CoreEntity entity) => Calls++;
    }
}
