namespace Ravodozevod.Scenes;

/// <summary>Something over a fight that the floating numbers keep clear of while it shows: a bar or a part of the panel.</summary>
interface IKeptClear
{
    bool Shown { get; }

    /// <summary>What it covers on the canvas now.</summary>
    Area Area { get; }
}
