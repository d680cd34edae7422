namespace Pellory.Game;

/// <summary>Asks for the language at every start until the player has answered.</summary>
public sealed class StartingLanguagePanel : Behaviour
{
    const string AnsweredKey = "StartingLanguageChosen";

    public required MyCustomPanel Panel { get; init; }

    public void SetPrefsForStartingLanguageSelectPanel() => Machine.Preferences.SetInt(AnsweredKey, 1);

    protected override void Start()
    {
        if (!Machine.Preferences.HasKey(AnsweredKey))
            Panel.OpenPanel();
    }
}
