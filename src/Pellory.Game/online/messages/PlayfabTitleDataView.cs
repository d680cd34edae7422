using System.Globalization;
using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Shows the administrator's message, written as "7-text" in the player's user data, once for each id.</summary>
public sealed class PlayfabTitleDataView(Contexts contexts) : Behaviour, IPlayfabUserDataListener
{
    // Names both the user-data record and the preference that holds the id last shown.
    const string Key = "AdminMessage";
    const int MaxLength = 1000;

    public required MyCustomPanel MessagePanel { get; init; }

    public required Label messageTextEnglish { get; init; }

    public required Label messageTextPersian { get; init; }

    public void OnPlayfabUserData(CoreEntity entity, Dictionary<string, UserDataRecord> value)
    {
        if (value.GetValueOrDefault(Key)?.Value?.Split('-', 2) is not [var number, var text] || string.IsNullOrWhiteSpace(text))
            return;

        var id = int.TryParse(number, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        if (id == Machine.Preferences.GetInt(Key))
            return;

        Machine.Preferences.SetInt(Key, id);
        MessagePanel.OpenPanel();
        Show(ForeignText.Clip(text, MaxLength));
    }

    protected override void Start() => contexts.core.CreateEntity().AddPlayfabUserDataListener(this);

    void Show(string message)
    {
        messageTextEnglish.Text = messageTextPersian.Text = "";
        if (message.AsSpan().ContainsAny("aeoyu"))
            messageTextEnglish.Text = message;
        else
            MyTextReader.TextReader.ConvertToPersian(messageTextPersian, message);
    }
}
