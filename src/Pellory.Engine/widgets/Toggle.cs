namespace Pellory.Engine;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Control
{
    /// <summary>The player switched it. Setting <see cref="IsOn"/> to mirror a stored value does not count.</summary>
    public event Action<bool>? Switched;

    /// <summary>The value changed, by whatever means. The toggle's look follows this.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        Switched?.Invoke(IsOn);
    }
}
