namespace Ravodozevod.Game;

// The hero follows the stick while it is held, and fights by himself from the moment it is released.
public sealed partial class Manager
{
    public Stick variableJoystick { get => Wiring.Wired(field); set; }
    public ZT_TimeCheck TC_Lock_Joystick { get; } = new();

    /// <summary>The stick was held in the last frame.</summary>
    public bool bTouch_Joystick { get; private set; }

    public void OnLock_Joystick(float durtaion)
    {
        bTouch_Joystick = false;
        TC_Lock_Joystick.SetTime(durtaion);
    }

    public void OffLock_Joystick() => TC_Lock_Joystick.Stop();

    // A hero let go of between two open doors stays there, so that the player's walk towards one of them is not undone.
    void LetGo()
    {
        Unit_Main.OnAutoPlay();
        Tm_WaitPoint.Position = Unit_Main.Object.Position;
    }

    void Run_Joystick()
    {
        TC_Lock_Joystick.run();
        bool canSteer = Unit_Main.GetStateMain() is UNITACTION_MAIN.idle or UNITACTION_MAIN.angry or UNITACTION_MAIN.attack;
        if (TC_Lock_Joystick.isState() || !canSteer) return;

        var stick = variableJoystick.Direction;
        bool isHeld = stick != Vector2.Zero;
        if (isHeld != bTouch_Joystick)
        {
            if (isHeld) Unit_Main.OffAutoPlay();
            else LetGo();
            Unit_Main.SetState(UNITACTION_MAIN.idle, isHeld ? UNITACTION_SUB.run : UNITACTION_SUB.idle01, true);
            bTouch_Joystick = isHeld;
        }
        if (isHeld)
            Unit_Main.OnMove_Dir(Maths.Yaw(KIV_Camera.Yaw).Rotate(new(stick.X, 0, stick.Y)).Normalized(), Unit_Main.Speed, true);
    }
}
