namespace Ravodozevod.Game;

/// <summary>A pooled object that a special skill puts into the battle.</summary>
public abstract class EtcUnit : Behaviour
{
    public virtual void Show(Unit scUnit) { }

    public virtual void Show(SceneObject tm) { }

    public virtual void Show(float duration) { }
}
