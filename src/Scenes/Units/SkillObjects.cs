/*
 * Registers three templates that skills can place in a fight: two missiles and a lock. Register
 * hands over factories, and each looks up the definitions through All when it runs, so the content
 * library must be in place by then. The missiles share one builder and differ in component type
 * and definition.
 */
namespace Ravodozevod.Scenes;

/// <summary>The templates of what special skills put into the battle, from content/units/common/skill_objects.yaml.</summary>
static class SkillObjects
{
    sealed record Missile(float Speed, string Flight, string Impact, AudioClip? LaunchSound, AudioClip? ImpactSound);

    sealed record Definitions(Missile Soul, Missile Shadow, string LockModel, Info_ShowInfo Locking, Info_ShowInfo Unlocking);

    static Definitions All => ContentLibrary.Current.Load(Units.FileOf("common/skill_objects"), node => new Definitions(
        ReadMissile(node["soul"]), ReadMissile(node["shadow"]), node["lock"]["model"].AsModelName(),
        ShowReader.Read("on", node["lock"]["on"]), ShowReader.Read("off", node["lock"]["off"])));

    public static void Register(TemplateCatalog templates)
    {
        templates.Register("Prefabs/Etc/AttackSoul01_Curse", () => BuildMissile<EtcUnit_AttackSoul>(All.Soul));
        templates.Register("Prefabs/Etc/Shadow_WaveDash01", () => BuildMissile<EtcUnit_ShadowDash>(All.Shadow));
        templates.Register("Prefabs/Etc/AniObj_LockMove01", () => BuildLock(All));
    }

    /// <summary>
    /// The file's "effect" is the picture in flight and its plain "sound" belongs to the impact;
    /// the sound of the launch has the longer key.
    /// </summary>
    static Missile ReadMissile(DataNode node) => new(
        node["speed"].AsFloat(), node["effect"].AsEffectName(), node["impact"].AsEffectName(),
        node.Sound("launch_sound"), node.Sound("sound"));

    /// <summary>
    /// Both effects hang under the missile's root from the start. The flight effect is left active,
    /// while the impact is switched off so that it does not show before the end.
    /// </summary>
    static SceneObject BuildMissile<T>(Missile missile) where T : EtcUnit_Missile, new()
    {
        var root = new SceneObject("Missile");
        root.Add(new T
        {
            Speed = missile.Speed,
            Fx_Start = root.AddChild(Effects.Create(missile.Flight)),
            Fx_End = root.AddChild(Effects.Create(missile.Impact).SetActive(false)),
            Sound_Show = missile.LaunchSound,
            Sound_Death = missile.ImpactSound,
        });
        return root;
    }

    static SceneObject BuildLock(Definitions all)
    {
        var root = new SceneObject("Lock");
        var animator = root.AddModel(all.LockModel).Object.Get<Animator>();
        // Without cloning, asking for the closing show at every step does not hurry it.
        var player = root.Add(new ShowPlay { AnimationType = ShowPlay.ANITYPE.Legacy, Ani_Legacy = animator, ShowClone = false });
        // The player exists before this component, which needs the instance to run its two shows
        // on.
        root.Add(new EtcUnit_AniPlay { Sc_ShowPlay = player, Show_On = all.Locking, Show_Off = all.Unlocking });
        return root;
    }
}
