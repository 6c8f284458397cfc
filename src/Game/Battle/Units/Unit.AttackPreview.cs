namespace Ravodozevod.Game;

public sealed partial class Unit
{
    /// <summary>The ground warning of the attack that a unit is about to make, shown until its blow has fallen.</summary>
    sealed class AttackPreview(Unit unit)
    {
        const float PreviewLinger = 0.1f;

        bool bAttackPreview;
        float AttackPreview_Time;
        int AttackPreviewNum;

        /// <summary>The attack whose warning is on the ground, if any.</summary>
        public AttackInfo? Pending => bAttackPreview ? unit.AttackAt(AttackPreviewNum) : null;

        public void Show(int index, float duration)
        {
            if (index != AttackPreviewNum) Hide();
            bAttackPreview = true;
            AttackPreviewNum = index;
            AttackPreview_Time = -(duration + PreviewLinger);
            unit.AttackAt(index)?.ShowPreview();
        }

        public void Run()
        {
            if (!bAttackPreview) return;
            AttackPreview_Time += Time.Delta;
            if (AttackPreview_Time > 0) Hide();
        }

        public void Hide()
        {
            bAttackPreview = false;
            AttackPreview_Time = 0;
            unit.AttackAt(AttackPreviewNum)?.HidePreview();
        }

        public void Reset()
        {
            (bAttackPreview, AttackPreview_Time, AttackPreviewNum) = (false, 0, 0);
            foreach (var attack in unit.AttackInfo) attack.HidePreview();
        }
    }
}
