using Pellory.Game;

namespace Pellory.Scene;

/// <summary>A few lines of text over a row of one or two answers.</summary>
abstract class MessageDialog : Dialog
{
    static readonly Vector2 PanelSize = new(900, 720);

    protected MessageDialog(Wiring wiring, Phrase title, Phrase message) : base(wiring, title, PanelSize) => AddMessage(message);

    /// <summary>One that the player cannot dismiss.</summary>
    protected MessageDialog(Wiring wiring, Phrase message) : base(wiring, PanelSize) => AddMessage(message);

    /// <param name="side">−1 for the first of two answers, 1 for the second, 0 for the only one.</param>
    protected Button AddAnswer(Phrase text, Emphasis emphasis, int side, Action action)
    {
        var width = side == 0 ? 520 : (InnerWidth - Space.Small) / 2;
        var y = Bottom - TextButton.Height / 2 - Space.Tight;
        return this.Add(new TextButton(text, emphasis, width, action), side * (InnerWidth - width) / 2, y);
    }

    void AddMessage(Phrase message) => this.Add(new Caption(message, TextStyle.Body, InnerWidth - Space.Small, lines: 4), 0, Top + 160);
}

/// <summary>Says that the game is too old to go on. Neither a close control nor the back key takes it away.</summary>
sealed class ForcedUpdateScreen : MessageDialog
{
    /// <param name="getUpdate">Opens the store page, if there is one, and says whether it did.</param>
    public ForcedUpdateScreen(Wiring wiring, Func<bool> getUpdate) : base(wiring, Texts.UpdateRequiredMessage)
    {
        AddTitle(Texts.UpdateRequired);
        Quit = AddAnswer(Texts.QuitGame, Emphasis.Normal, -1, wiring.Host.Stage.Machine.Application.Quit);
        Update = AddAnswer(Texts.GetUpdate, Emphasis.Primary, 1, () => getUpdate());
    }

    public Button Quit { get; }

    public Button Update { get; }
}

sealed class OptionalUpdateScreen : MessageDialog
{
    /// <param name="getUpdate">Opens the store page, if there is one, and says whether it did. Without one, the offer stays.</param>
    public OptionalUpdateScreen(Wiring wiring, Func<bool> getUpdate) : base(wiring, Texts.UpdateAvailable, Texts.UpdateAvailableMessage)
    {
        AddAnswer(Texts.UpdateLater, Emphasis.Normal, -1, Close);
        Update = AddAnswer(Texts.GetUpdate, Emphasis.Primary, 1, () =>
        {
            if (getUpdate())
                Close();
        });
    }

    public Button Update { get; }
}

sealed class NoInternetScreen : MessageDialog
{
    public NoInternetScreen(Wiring wiring) : base(wiring, Texts.NoInternet, Texts.NoInternetMessage)
    {
        AddAnswer(Texts.Understood, Emphasis.Primary, 0, Close);
        Attach(new NoInternetView(wiring.Contexts) { Panel = Panel });
    }
}

/// <summary>Asks before the statistics are erased.</summary>
sealed class ResetScreen : MessageDialog
{
    public ResetScreen(Wiring wiring) : base(wiring, Texts.ResetQuestion, Texts.ResetMessage)
    {
        Cancel = AddAnswer(Texts.CancelReset, Emphasis.Normal, -1, Close);
        Confirm = AddAnswer(Texts.ConfirmReset, Emphasis.Danger, 1, wiring.Input.OnResetStatisticsClickedActionInvoke);
        Confirm.Clicked += Close;
    }

    public Button Cancel { get; }

    public Button Confirm { get; }
}
