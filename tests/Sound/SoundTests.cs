/*
 * Checks when Sound accepts or refuses a request, and how the music follows its switch. Each test
 * has its own World, with the shipped content and an initialised manager. Plays tells whether a
 * request started an effect, and Pass steps the world through a stretch of real time.
 */
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Tests;

public sealed class SoundTests : IDisposable
{
    readonly World world = new();
    readonly Sound sound;

    public SoundTests()
    {
        world.Provide(ContentLibrary.Shipped);
        sound = SoundLibrary.AddManager(world.Root);
        sound.Init();
    }

    public void Dispose()
    {
        // Any error written to the journal during a test fails it here.
        Assert.Empty(world.Journal.Errors);
        world.Dispose();
    }

    [Fact]
    public void ARepeatIsRefusedUntilItsLockHasRunOutInRealTime()
    {
        // Game time stands still, so the lock can run out only if it is measured in real time, as
        // Pass is.
        Time.Scale = 0;
        Assert.True(Plays(() => sound.PlayUi(SOUNDLIST.Btn_Small)));
        Assert.False(Plays(() => sound.PlayUi(SOUNDLIST.Btn_Small, 1, 0)));
        // The lock belongs to one sound: another plays while Btn_Small is still refused.
        Assert.True(Plays(() => sound.PlayUi(SOUNDLIST.Btn_Item)));
        Pass(0.15f);
        Assert.True(Plays(() => sound.PlayUi(SOUNDLIST.Btn_Small)));
    }

    [Fact]
    public void NothingPlaysWithoutAClipOrWithEffectsSwitchedOff()
    {
        Assert.False(Plays(() => sound.PlayUi(SOUNDLIST.None)));
        Assert.False(Plays(() => sound.PlayUi((SOUNDLIST)500)));

        world.Preferences.SetInt(Manager.KEY_EFFECT, 0);
        // The stored preference takes effect only when it is loaded again. The music preference
        // keeps its value of 1.
        sound.LoadActiveSound();
        Assert.False(Plays(() => sound.PlayUi(SOUNDLIST.Btn_Small)));
        Assert.Equal(1, world.Preferences.GetInt(Manager.KEY_BGM));
    }

    [Fact]
    public void BattleSoundsWaitTwoSecondsAndNeedAHeroWithinRange()
    {
        // Left inactive, these two need none of their wiring.
        var dormant = world.Root.AddChild("dormant", active: false);
        var manager = dormant.Add(Activator.CreateInstance<Manager>());
        manager.Unit_Main = dormant.Add(Activator.CreateInstance<Unit>());
        dormant.Position = new Vector3(10, 0, 0);
        // The hero stands at x = 10 and the range is 15, so 24.9 is within it at 14.9 away, while
        // 25 is exactly 15 away and is refused.
        bool PlaysAt(float x) => Plays(() => sound.Play(SOUNDEFFECTTYPE.GamePlay, SOUNDLIST.Damage_Pc, 15, new Vector3(x, 0, 0), 1, 0));

        Pass(1.9f);
        // Refused on the hero's very spot, because 1.9 seconds is too early. The next 0.2 bring
        // the total past two.
        Assert.False(PlaysAt(10));
        Pass(0.2f);
        Assert.True(PlaysAt(24.9f));
        Assert.False(PlaysAt(25));
        manager.Unit_Main = null!;
        Assert.False(PlaysAt(10));
    }

    [Fact]
    public void TheMusicSwitchCancelsAPendingStartAndResumesTheLastAcceptedPiece()
    {
        var voice = sound.sc_AudioSource_Bgm;
        sound.Volum_BGM[BGMLIST.Battle0] = 0.8f;
        sound.PlayBgm(BGMLIST.Battle0);
        // Stopping right after the request does not call off the pending start: the piece is
        // playing 0.2 seconds later, at 0.4 of the 0.8 set for it.
        sound.BgmStop();
        Pass(0.2f);
        Assert.Equal("Battle0", voice.Clip?.Name);
        Assert.Equal(0.32f, voice.Volume, 0.001f);

        sound.PlayBgm(BGMLIST.Battle0);
        // Unlike BgmStop, switching music off cancels the start that is pending.
        sound.SetBgmActive(false);
        // Asked for while music is off, Boss0 is not accepted, so it does not replace Battle0 as
        // the piece to resume.
        sound.PlayBgm(BGMLIST.Boss0);
        Pass(0.2f);
        Assert.Null(voice.Clip);

        sound.SetBgmActive(true);
        world.Step();
        Assert.Equal("Battle0", voice.Clip?.Name);
        // The resumed piece plays at 0.2, not at the 0.32 it had before.
        Assert.Equal(0.2f, voice.Volume, 0.001f);
    }

    /// <summary>
    /// Reads AudioSourceNum before and after the request; a refused one leaves it unchanged.
    /// </summary>
    bool Plays(Action request)
    {
        int before = sound.AudioSourceNum;
        request();
        return sound.AudioSourceNum != before;
    }

    void Pass(float seconds)
    {
        // Steps until real time reaches the end, so it may run over by part of a step. Tests near
        // a limit leave a margin for that.
        for (float end = Time.RealNow + seconds; Time.RealNow < end;) world.Step();
    }
}
