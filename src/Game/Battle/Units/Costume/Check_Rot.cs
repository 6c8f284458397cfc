namespace Ravodozevod.Game;

/// <summary>Turns its object, a little each step, to face away from another.</summary>
public sealed class Check_Rot : Behaviour
{
    const float ShareOfTurn = 0.3f;

    public SceneObject? Tm_Target { get; set; }

    protected override void Step()
    {
        if (Tm_Target.Exists() && Object.Position != Tm_Target.Position)
            Object.Rotation = Maths.Slerp(Object.Rotation, Maths.LookRotation(Object.Position - Tm_Target.Position), ShareOfTurn);
    }
}
