namespace Ravodozevod.Game;

/// <summary>The one sound manager: the music, the effects and the player's switches for both. Every refusal to play is silent.</summary>
public sealed partial class Sound : Behaviour
{
    public const string ObjectName = "5_Sound";
    const int EffectVoices = 24;
    const float QuietBattleStart = 2;

    readonly Mixer? mixer = World.Current.TryGet<Mixer>();
    bool bInit;

    public Sound()
    {
        sc_AudioSource_Bgm = new Voice(mixer);
        sc_AudioSource_Effect = [.. Enumerable.Range(0, EffectVoices).Select(_ => new Voice(mixer))];
    }

    /// <summary>One that is made on demand has no clips and plays nothing.</summary>
    public static Sound Instance => World.Current.FindOrCreate<Sound>(ObjectName);

    /// <summary>Nothing plays before this.</summary>
    public void Init() => bInit = true;

    /// <summary>Takes both switches from the preferences, which starts or stops the music.</summary>
    public void LoadActiveSound()
    {
        SetBgmActive(ReadSwitch(Manager.KEY_BGM));
        bEffect = ReadSwitch(Manager.KEY_EFFECT);
    }

    /// <summary>Switches everything on and goes back to the menu music.</summary>
    public void Update_SoundVolume()
    {
        bBgm = bEffect = true;
        PlayBgm(BGMLIST.Menu);
    }

    protected override void OnCreate()
    {
        TC_LockSoundEffectAll_GamePlay.SetTime(QuietBattleStart, ZT_TimeCheck.TIMESCALE.UnTimeScale);
        foreach (var clip in Sound_effect.Values.Concat(Sound_BGM.Values)) mixer?.Prepare(clip);
    }

    protected override void Step()
    {
        TC_LockSoundBgm.run();
        TC_LockSoundEffectAll_Ui.run();
        TC_LockSoundEffectAll_GamePlay.run();
        AdvanceRepeatLocks();
    }

    static bool ReadSwitch(string key)
    {
        var preferences = Preferences.Current;
        if (!preferences.Has(key)) preferences.SetInt(key, 1);
        return preferences.GetInt(key) != 0;
    }
}
