namespace Ravodozevod.Scenes;

/// <summary>What the main scene holds for all battles: the cameras, the pools and the interface bursts.</summary>
public static class BattleRig
{
    // From this far the screen is twelve units wide at the hero, so whatever he can dash to is on it.
    const float Pitch = 48, Distance = 40, CloseUpDistance = 20, DepthOfField = 26;

    // The hero stands a little below the middle, because the way ahead is up and the HUD covers the top.
    static readonly Vector3 Focus = Vector3.UnitY * 1.4f;

    public static void Build(Manager manager, SceneObject root, SceneObject ui)
    {
        manager.sc_KIV_Camera = AddCameras(manager.go_Map_InGame.AddChild("CameraRig"));
        manager.Cam_Game = manager.sc_KIV_Camera.Cam[0];
        manager.GoGameSub = manager.sc_KIV_Camera.Cam[1].Object;
        manager.sc_PoolManger = root.AddChild("1_ObjectPool").Add(new PoolManager
        {
            pf_EtcUnit = [SkillObject(ETCUNITTYPE.Shadow_WaveDash01, 12), SkillObject(ETCUNITTYPE.AniObj_LockMove01, 30)],
        });
        var bursts = Enum.GetValues<Ui_Fx.FX>().Select(fx => (UiBurst.TemplateOf(fx), 3));
        ui.Layer("UiFx", UiOrder.Effects).Add(new Ui_Fx { Go_Fx = [.. bursts] });
    }

    /// <summary>A camera that looks at its parent as the battle's does.</summary>
    public static Camera AddCamera(SceneObject parent, float distance = Distance)
    {
        var camera = parent.AddChild("Camera").Add(new Camera
        {
            FieldOfView = KIV_Camera.Base_Fov,
            Near = distance / 3,
            Far = distance * 1.5f + DepthOfField,
        });
        camera.Aim(parent.Position + Focus, Pitch, KIV_Camera.Yaw, distance);
        return camera;
    }

    static KIV_Camera AddCameras(SceneObject rig)
    {
        // The shake node shares the cameras' axes, so that a shake moves the picture in its own plane.
        var mount = rig.AddChild("Mount");
        mount.LocalRotation = Maths.Euler(Pitch, KIV_Camera.Yaw, 0);
        var shake = mount.AddChild("Shake");
        var closeUp = AddCamera(shake, CloseUpDistance);
        closeUp.Order = 1;
        closeUp.Object.SetActive(false);
        return rig.Add(new KIV_Camera { Cam = [AddCamera(shake), closeUp], tm_ShakeCamera = shake });
    }

    static (Template?, int) SkillObject(ETCUNITTYPE type, int count) => (World.Current.Templates.Find($"Prefabs/Etc/{type}"), count);
}
