/*
 * Checks the notices that tell the player about trouble with saving: a save that fails, saved data
 * that was set aside, and an account file that was set aside. The tests report a SavingOutcome to
 * the preferences, or a lost store to Online, as the platform would, then let time pass and look
 * at the notice or at the texts drawn. The failing notice keeps a state between reports, so the
 * order of outcomes matters, while the other two go away after a while.
 */
using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class SavingTroubleTests
{
    /// <summary>
    /// In "Failed Saved Saved Failed Failed Saved" the first and the fourth outcome are told. The
    /// fifth is silent because no save has worked since the fourth, which makes 2.
    /// </summary>
    [Theory]
    [InlineData("Failed Failed Failed", 1)]
    [InlineData("Failed Saved Failed", 2)]
    [InlineData("Saved Saved", 0)]
    [InlineData("Failed Saved Saved Failed Failed Saved", 2)]
    public void A_failing_save_is_told_once_and_again_only_after_saving_has_worked(string outcomes, int times)
    {
        var game = new HeadlessGame();
        var notice = game.Scene.SavingTrouble.FailingNotice;

        var told = 0;
        foreach (var outcome in outcomes.Split(' '))
        {
            game.Preferences.Report(Enum.Parse<SavingOutcome>(outcome));
            game.Step();
            told += notice.IsShown ? 1 : 0;
            // Ten seconds outlast the notice, so one that is seen after the next report is a new
            // showing and not the last one lingering.
            game.Run(10);
            Assert.False(notice.IsShown);
        }

        Assert.Equal(times, told);
    }

    [Theory]
    [InlineData("English", "Not being saved", "Your game is not being saved.")]
    [InlineData("Persian", "ذخیره نمی‌شود", "بازی شما ذخیره نمی‌شود.")]
    public void While_saving_fails_the_notice_rests_small_on_the_menu_and_the_table_until_saving_works(
        string language, string rest, string full)
    {
        var game = new HeadlessGame(new HeadlessOptions().With("SettingsCurrentLanguage", language));
        game.Preferences.Report(SavingOutcome.Failed);
        game.Run(1);
        // StartsWith is used because the drawn text may go on after this sentence. The small
        // resting text is matched whole.
        Assert.Contains(game.DrawnTexts(), text => text.StartsWith(full, StringComparison.Ordinal));

        // After a minute the full message must have shrunk to the short one and not vanished,
        // since saving still fails.
        game.Run(60);
        Assert.Contains(rest, game.DrawnTexts());
        Assert.DoesNotContain(game.DrawnTexts(), text => text.StartsWith(full, StringComparison.Ordinal));
        game.StartGame();
        game.Run(60);
        Assert.Contains(rest, game.DrawnTexts());

        game.Preferences.Report(SavingOutcome.Saved);
        game.Run(1);
        Assert.DoesNotContain(rest, game.DrawnTexts());
    }

    [Fact]
    public void A_save_that_works_again_takes_the_notice_away()
    {
        var game = new HeadlessGame();
        game.Preferences.Report(SavingOutcome.Failed);
        game.Run(1);
        Assert.True(game.Scene.SavingTrouble.FailingNotice.IsShown);

        game.Preferences.Report(SavingOutcome.Saved);
        // Half a second is far less than the ten the other tests allow for a notice to run out, so
        // it is the good save that must take it away.
        game.Run(0.5f);

        Assert.False(game.Scene.SavingTrouble.FailingNotice.IsShown);
    }

    [Theory]
    [InlineData("English", "Your saved data could not be read, so the game has started afresh. The old file has been kept.")]
    [InlineData("Persian", "داده‌های ذخیره‌شدهٔ شما خوانده نشد و بازی از نو شروع شد. فایل قبلی نگه داشته شده است.")]
    public void Saved_data_that_was_set_aside_at_the_start_is_told_in_the_interface_language(string language, string text)
    {
        // The outcome is reported on the machine by Prepare, because there is no game object yet
        // to report it through.
        var game = new HeadlessGame(new HeadlessOptions().With("SettingsCurrentLanguage", language) with
        {
            Prepare = machine => machine.Preferences.Report(SavingOutcome.SetAside),
        });
        game.Run(1);

        var notice = game.Scene.SavingTrouble.SetAsideNotice;
        Assert.True(notice.IsShown);
        Assert.Contains(text, game.DrawnTexts());
        game.Run(10);
        Assert.False(notice.IsShown);
    }

    [Theory]
    [InlineData("English", "Your leaderboard account could not be read, so it has started afresh. The old file has been kept.")]
    [InlineData("Persian", "اطلاعات حساب شما در جدول‌های برترین‌ها خوانده نشد و از نو شروع شد. فایل قبلی نگه داشته شده است.")]
    public void An_account_file_that_was_set_aside_is_told_in_the_interface_language(string language, string text)
    {
        var game = new HeadlessGame(new HeadlessOptions().With("SettingsCurrentLanguage", language));
        game.Run(1);
        game.Online.ReportStoreSetAside();
        game.Step();

        var notice = game.Scene.SavingTrouble.AccountSetAsideNotice;
        Assert.True(notice.IsShown);
        Assert.Contains(text, game.DrawnTexts());
        // The two set-aside notices are separate, and losing the account must not claim that the
        // saved game was lost.
        Assert.False(game.Scene.SavingTrouble.SetAsideNotice.IsShown);
        game.Run(10);
        Assert.False(notice.IsShown);
    }
}
