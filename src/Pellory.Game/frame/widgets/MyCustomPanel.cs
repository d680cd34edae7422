namespace Pellory.Game;

/// <summary>A panel that can be opened and closed.</summary>
public sealed class MyCustomPanel : Behaviour
{
    public void OpenPanel() => Owner.Active = true;

    public void ClosePanel() => Owner.Active = false;
}
