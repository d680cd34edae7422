/*
 * Shows a message in a dialog with a button that closes it. The text is filled in through the
 * attached PlayfabTitleDataView, which holds this dialog's panel and one label for each language.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The administrator's message, in the language that it was written in.</summary>
sealed class AdminMessageScreen : Dialog
{
    const float TextHeight = 480;

    public AdminMessageScreen(Wiring wiring) : base(wiring, Texts.AdminMessage, new Vector2(900, 900))
    {
        View = Attach(new PlayfabTitleDataView(wiring.Contexts)
        {
            MessagePanel = Panel,
            messageTextEnglish = AddText(),
            messageTextPersian = AddText(),
        });
        this.Add(new TextButton(Texts.Understood, Emphasis.Primary, 520, Close), 0, Bottom - TextButton.Height / 2 - Space.Tight);
    }

    public PlayfabTitleDataView View { get; }

    /// <summary>
    /// Both labels get the same place and size, so only one of them should hold visible text at a
    /// time.
    /// </summary>
    Label AddText()
    {
        var label = this.Add(Labels.Plain(TextStyle.Body, InnerWidth), 0, Top + TextHeight / 2 + Space.Tight);
        (label.Size, label.Wraps) = (new(InnerWidth - Space.Small, TextHeight), true);
        return label;
    }
}
