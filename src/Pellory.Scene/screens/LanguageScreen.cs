using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The question of the first start. One click answers it; closing it only puts it off until the next start.</summary>
sealed class LanguageScreen : Dialog
{
    public LanguageScreen(Wiring wiring) : base(wiring, Texts.Language, new Vector2(880, 570))
    {
        var question = Attach(new StartingLanguagePanel { Panel = Panel });
        Persian = AddChoice(Texts.Persian, GameLanguages.Persian, Top + Space.Small + TextButton.Height / 2);
        English = AddChoice(Texts.English, GameLanguages.English, Bottom - Space.Small - TextButton.Height / 2);

        // The answer holds once the question has gone, so that it closes as it was asked, not turned round for the other reader.
        GameLanguages? answer = null;
        Panel.Closed += () =>
        {
            if (answer is not { } chosen)
                return;
            answer = null;
            wiring.Input.OnSettingsLanguageClickedActionInvoke((int)chosen);
            question.SetPrefsForStartingLanguageSelectPanel();
        };

        TextButton AddChoice(Phrase name, GameLanguages language, float y) => this.Add(
            new TextButton(name, Emphasis.Normal, 620, () =>
            {
                answer = language;
                Close();
            }),
            0,
            y);
    }

    public Button Persian { get; }

    public Button English { get; }
}
