/*
 * Carries the hero's special skill from charging to its end. Choose sets the kind and its limits,
 * Charge counts up to the maximum, and the cut-in then gets Start as its callback by way of the
 * unit. Run counts the time down in each step and drives the spin box or the souls. The end goes
 * through the unit's OffSpecialSkill, which calls Reset here and returns the hero to idle, ready
 * to charge again.
 */
namespace Ravodozevod.Game;

public sealed partial class Unit
{
    /// <summary>The hero's special skill under way: its charges, the cut-in, its time left, the spin box's pulse and the souls.</summary>
    sealed class SpecialSkillState(Unit unit)
    {
        const float SpinPulse = 0.1f, SpecialSkill_SpwnTime = 0.3f, LastSoulMargin = 0.1f;
        /// <summary>
        /// Set by Init, so that the next Choose of a real kind counts as a change and resets.
        /// </summary>
        const int NoSpecialSkill = -1;

        Manager_Skill.TYPE SpecialSkillType = Manager_Skill.TYPE.None;
        float SpecialSkill_Time, SpecialSkill_TimeMax, SpecialSkill_PlayTimer;
        int SpecialSkill_Num, SpecialSkill_CurrentSpwnCount_CurseSoul, SpecialSkill_MaxSpwnCount_CurseSoul;
        /// <summary>
        /// While cutInOpen is set the skill is not running yet, but Charge already ignores hits, so
        /// the cut-in cannot be opened twice.
        /// </summary>
        bool SpecialSkill_Active_SpinAttackColl, cutInOpen;

        public bool bSpecialSkill { get; private set; }
        public int SpecialSkill_CountMax { get; private set; } = 1;
        public int SpecialSkill_CountCurrent { get; private set; }

        public void Init()
        {
            SpecialSkill_Num = NoSpecialSkill;
            SpecialSkill_CountMax = 1;
            Reset();
        }

        /// <summary>
        /// Keeps the chosen kind, its time and its maximum, so the same skill can be charged again.
        /// The effects of all kinds are hidden, whichever is held now.
        /// </summary>
        public void Reset()
        {
            bSpecialSkill = cutInOpen = false;
            SpecialSkill_Time = SpecialSkill_PlayTimer = 0;
            SpecialSkill_CountCurrent = SpecialSkill_CurrentSpwnCount_CurseSoul = 0;
            SwitchSpinBox(false);
            foreach (var skill in SpecialSkill.All)
                if (skill.Effect is { } effect) unit.ShowEtcObj_MainChr(effect, false);
            UiCtl_InGame.Instance.AllHideEnergyTimer();
        }

        public void Choose(Manager_Skill.TYPE type, int specialSkillNum, int duration, int countMax)
        {
            SpecialSkillType = type;
            if (specialSkillNum != SpecialSkill_Num)
            {
                // Read before Reset clears it. A running spin or soul skill has put the hero in
                // the attack state, which he must leave when the kind changes.
                bool wasRunning = bSpecialSkill;
                Reset();
                if (wasRunning && !unit.GetDeath()) unit.StandIdle();
            }
            SpecialSkill_Num = specialSkillNum;
            SpecialSkill_CountMax = countMax;
            UiCtl_InGame.Instance.ShowHpEnergy(countMax, SpecialSkill_CountCurrent, true);

            bool souls = specialSkillNum == (int)Stat.STATLIST.Active_SP_CurseSoul;
            if (souls) SpecialSkill_MaxSpwnCount_CurseSoul = duration;
            // Five souls get 0.3 * 5 + 0.1 = 1.6 seconds. The fifth is due just after 1.5, so the
            // margin lets it out before the time ends.
            SpecialSkill_TimeMax = souls ? SpecialSkill_SpwnTime * duration + LastSoulMargin : duration;
        }

        public void Charge()
        {
            if (bSpecialSkill || cutInOpen) return;
            SpecialSkill_CountCurrent++;
            // The count can pass a maximum that Choose has lowered: with 3 charges and a new
            // maximum of 2, the next hit makes 4, shows 2 of 2 and starts the skill.
            UiCtl_InGame.Instance.ShowHpEnergy(SpecialSkill_CountMax, Math.Min(SpecialSkill_CountCurrent, SpecialSkill_CountMax), false);
            if (SpecialSkill_CountCurrent >= SpecialSkill_CountMax) unit.OnSpecialSkill(true);
        }

        public void OpenCutIn()
        {
            unit.OffDashTarget();
            cutInOpen = true;
            Manager.sc_Screen_SpSkill.Show(SpecialSkillType, unit.ACTION_SpecialSkill, true);
        }

        public void Start(bool init)
        {
            // Cleared before the early return, or a hero who died during the cut-in could not gain
            // charges until a reset.
            cutInOpen = false;
            if (unit.GetDeath() || unit.HeldSpecialSkill is not { } skill) return;

            bSpecialSkill = true;
            // A resume after a spawn skips this and goes on with the time and souls left.
            if (init) (SpecialSkill_Time, SpecialSkill_PlayTimer, SpecialSkill_CurrentSpwnCount_CurseSoul) = (SpecialSkill_TimeMax, 0, 0);
            if (skill.Effect is { } effect) unit.ShowEtcObj_MainChr(effect, true);
            // In the attack state StepAngry runs hits and dashes instead of the chase, so the hero
            // does not walk off by himself.
            if (skill.Kind is Stat.STATLIST.Active_SP_SpinAttack or Stat.STATLIST.Active_SP_CurseSoul)
                unit.SetState(UNITACTION_MAIN.angry, UNITACTION_SUB.attack);
            if (skill.Kind == Stat.STATLIST.Active_SP_SpinAttack) unit.OnShowPlay(ShowNames.Spin, false);
            if (skill.Kind == Stat.STATLIST.Active_SP_LockMove) LockEnemies();
            UiCtl_InGame.Instance.ShowHpEnergyTimer(0, true);
        }

        public void Run()
        {
            // The time stands still while the hero is dead or spawning.
            if (!bSpecialSkill || unit.GetDeath() || unit.isSpawn()) return;
            SpecialSkill_Time -= Time.Delta;
            SpecialSkill_PlayTimer += Time.Delta;
            if (SpecialSkill_Time < 0) unit.OffSpecialSkill();
            else if (unit.GetSpecialSkill(Stat.STATLIST.Active_SP_SpinAttack)) PulseSpinBox();
            else if (unit.GetSpecialSkill(Stat.STATLIST.Active_SP_CurseSoul)) ReleaseSouls();
            // Asked again because the time or the last soul may just have ended the skill, and
            // Reset has hidden the timer that this would update.
            if (bSpecialSkill) UiCtl_InGame.Instance.ShowHpEnergyTimer(SpecialSkill_Time / SpecialSkill_TimeMax, false);
        }

        void PulseSpinBox()
        {
            if (SpecialSkill_PlayTimer <= SpinPulse) return;
            // Starts from zero, so the box switches on the first step past 0.1 seconds: with steps
            // of 0.04 that is every third one, at 0.12.
            SpecialSkill_PlayTimer = 0;
            SwitchSpinBox(!SpecialSkill_Active_SpinAttackColl);
        }

        /// <summary>
        /// Sets the flag and the box together, as PulseSpinBox takes the next state from the flag.
        /// </summary>
        void SwitchSpinBox(bool on)
        {
            SpecialSkill_Active_SpinAttackColl = on;
            unit.ShowEtcObj_MainChr(ETCOBJ_MAINCHR.DamageBox_SpinAttack, on);
        }

        void ReleaseSouls()
        {
            if (SpecialSkill_PlayTimer <= SpecialSkill_SpwnTime) return;
            // The overshoot is kept, or the souls would drift past the skill's end.
            SpecialSkill_PlayTimer -= SpecialSkill_SpwnTime;
            PoolManager.Instance.Show_ObjectPool(POOLOBJ.AttackSoul01_Curse, unit.Tm_UiPos.Position);
            // The last soul ends the skill at once, without waiting for the margin to run out.
            if (++SpecialSkill_CurrentSpwnCount_CurseSoul >= SpecialSkill_MaxSpwnCount_CurseSoul) unit.OffSpecialSkill();
        }

        /// <summary>
        /// Reaches only the enemies listed at the start; one that joins the room later is not held.
        /// </summary>
        void LockEnemies()
        {
            foreach (var enemy in Manager.List_Unit_CurrentRoom)
            {
                if (enemy.GetDeath()) continue;
                enemy.SetLockMove(SpecialSkill_TimeMax);
                var marker = PoolManager.Instance.ShowEtcUnit(ETCUNITTYPE.AniObj_LockMove01, enemy.Object.Position, Quaternion.Identity);
                marker?.Show(SpecialSkill_TimeMax);
            }
        }
    }
}
