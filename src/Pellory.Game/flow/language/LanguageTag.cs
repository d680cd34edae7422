namespace Pellory.Game;

/// <summary>Marks a label or an image as belonging to one language.</summary>
public abstract class LanguageTag : Behaviour
{
    public required GameLanguages myLanguage { get; init; }

    protected bool IsPersian => myLanguage == GameLanguages.Persian;

    public void TurnMeOn() => ((Visual)Owner).Enabled = true;

    public void TurnMeOff() => ((Visual)Owner).Enabled = false;

    internal void Turn(bool on)
    {
        if (on)
            TurnMeOn();
        else
            TurnMeOff();
    }

    // Those that started earlier are right already, so only this one needs the language applied.
    protected override void Start() => Turn(myLanguage == LanguageView.instance.Current);
}

public sealed class LanguageText : LanguageTag
{
    public Label myText => (Label)Owner;

    protected override void Start()
    {
        base.Start();
        (IsPersian ? LanguageView.instance.PersianTexts : LanguageView.instance.EnglishTexts).Add(this);

        // An Arabic keyboard's yeh has dots that the Persian one lacks.
        if (IsPersian)
            myText.Text = myText.Text.Replace('\uFEF2', '\uFEF0').Replace('\u064A', '\u06CC');
    }
}

public sealed class LanguageImage : LanguageTag
{
    public Image myImage => (Image)Owner;

    protected override void Start()
    {
        base.Start();
        (IsPersian ? LanguageView.instance.PersianHeaderImages : LanguageView.instance.EnglishHeaderImages).Add(this);
    }
}
