namespace Ravodozevod.Engine;

/// <summary>A button that flips between on and off, and shows one of two objects to say which.</summary>
public sealed class Toggle : Button
{
    public required SceneObject OnLook { get; init; }
    public required SceneObject OffLook { get; init; }

    /// <summary>Called when the player flips it, not when code does.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => OnLook.Active;
        set
        {
            OnLook.SetActive(value);
            OffLook.SetActive(!value);
        }
    }

    public override IEnumerable<Delegate> Handlers => Changed is null ? base.Handlers : base.Handlers.Append(Changed);

    internal override void PointerClick()
    {
        if (!Interactable) return;
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.PointerClick();
    }
}
