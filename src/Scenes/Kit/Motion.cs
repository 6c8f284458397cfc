namespace Ravodozevod.Scenes;

/// <summary>The kit's small animations. All run on real time, and start over whenever their object appears.</summary>
public static class Motion
{
    extension(SceneObject obj)
    {
        public SceneObject PopIn(float from = 0.7f, float seconds = 0.26f) => obj.Adding(new PopIn { From = from, Duration = seconds });

        public SceneObject FadeIn(float seconds = 0.18f) =>
            obj.Adding(new FadeIn { Group = obj.Get<UiGroup>() ?? obj.Add<UiGroup>(), Duration = seconds });

        public SceneObject Pulse(float amount = 0.1f, float seconds = 0.5f) => obj.Adding(new ZT_TweenScale
        {
            From = obj.LocalScale,
            To = obj.LocalScale * (1 + amount),
            Duration = seconds,
            Type = ZT_Tween.TYPE.PingPong,
            Loop = true,
        });

        /// <summary>Sways from where it stands now, so place it first.</summary>
        public SceneObject Bob(float x = 0, float y = 16, float seconds = 0.7f) => obj.Adding(new ZT_TweenPos
        {
            From = obj.LocalPosition,
            To = obj.LocalPosition + new Vector3(x, y, 0),
            Duration = seconds,
            Type = ZT_Tween.TYPE.PingPong,
            Loop = true,
        });

        public SceneObject Spin(float secondsPerTurn = 14) =>
            obj.Adding(new ZT_TweenRotation { To = new Vector3(0, 0, -360), Duration = secondsPerTurn, Curve = Curve.Linear, Loop = true });

        /// <summary>The shake that a menu plays on a refusal.</summary>
        public ui_Shake Shaker(float power = 16, float seconds = 0.3f) => obj.Add(new ui_Shake { Power = power, Duration = seconds });

        /// <summary>A slide from an offset to where the object stands now.</summary>
        public TweenPos_Menu Slide(float fromX, float fromY, float seconds = 0.35f) => obj.Add(new TweenPos_Menu
        {
            StartPos = obj.LocalPosition + new Vector3(fromX, fromY, 0),
            EndPos = obj.LocalPosition,
            MoveTime = seconds,
            CurveMove = true,
            DeltaTime = DELTATIME.UnTimeScale,
        });

        /// <summary>A scale tween that rests until a menu plays it, as when an amount changes.</summary>
        public ZT_TweenScale Punch(float from = 1.35f, float seconds = 0.25f) => obj.Add(new ZT_TweenScale
        {
            PlayType = ZT_Tween.PLAYTYPE.OnPlay,
            From = obj.LocalScale * from,
            To = obj.LocalScale,
            Duration = seconds,
            Curve = Curve.EaseOut,
        });

        SceneObject Adding(Behaviour behaviour) => obj.Add(behaviour).Object;
    }
}
