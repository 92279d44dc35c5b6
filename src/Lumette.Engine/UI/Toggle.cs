namespace Lumette.Engine.UI;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle(Action<bool>? onChanged = null) : Button
{
    /// <summary>Raised when the player switches it, not when code does.</summary>
    public event Action<bool>? Changed = onChanged;

    /// <summary>Shown only while it is on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Shown only while it is off.</summary>
    public Node? OffLook { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            OnLook?.Active = value;
            OffLook?.Active = !value;
        }
    }

    public override void Invoke()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Invoke();
    }

    protected override void OnShown() => IsOn = IsOn;
}
