/*
 * Checks what the hero wears and holds by counting and naming the models beneath him after each
 * change. Changes go through the equipped item or the costume directly, and the old parts have to
 * be gone afterwards.
 */
namespace Ravodozevod.Tests;

public sealed class CostumeTests : ArenaTest
{
    const int Sword = 100, Daggers = 101, FirstArmor = 120;

    [Fact]
    public void TheHandsHoldTheEquippedWeaponAndNothingOfTheLastOne()
    {
        var hands = Manager.sc_Item_Attach;
        // The number of models without weapons, which must stay the same through every change of
        // hands.
        int bare = Models() - Held();
        // Goes from a weapon to empty hands to another weapon. The id less Sword is the index into
        // Weapons, and an empty name means that hand holds nothing.
        foreach (int weapon in (int[])[Daggers, 0, Sword])
        {
            Manager.SetInfo(IDINFO.Equip_Weapon, weapon);
            hands.Show();
            string[] names = weapon == 0 ? [] : [hands.Weapons[weapon - Sword].ItemName_L, hands.Weapons[weapon - Sword].ItemName_R];
            Assert.Equal([.. names.Where(name => name != "").Select(name => $"weapons/{name}")], HeldObjects().Select(model => model.Name));
            Assert.Equal(bare + Held(), Models());
        }

        Hero.Death();
        Assert.Equal(0, Held());
        Hero.OnResurrection(1);
        Assert.NotEqual(0, Held());
    }

    [Theory]
    [InlineData(FirstArmor + 5, 7, 1, true)]
    [InlineData(FirstArmor + 5, 0, 0, false)]
    [InlineData(0, 7, 1, false)]
    public void DressingAgainReplacesEveryPartAndAGradedArmourShines(int armor, int grade, int mesh, bool shines)
    {
        var costume = Manager.sc_Costume_Ingame;
        // Dressed twice on purpose, so parts left over from the first costume would show up in the
        // lists below.
        costume.Costume_Update(FirstArmor, 0);
        costume.Costume_Update(armor, grade);

        string[] worn = armor == 0 ? [] : [$"{Wardrobe.Current.Armors[armor - FirstArmor]}_Armor_Costume"];
        Assert.Equal(worn, Hero.Render_Mesh.Select(part => part.Object.Name).Where(name => name.EndsWith("_Armor_Costume")));
        Assert.Single(Hero.Render_Mesh, part => part.Object.Name.EndsWith("_Face_Costume"));
        // Grade 7 picks body mesh 1 even without armour, but the shine needs both the grade and an
        // armour.
        Assert.Equal((mesh, shines), (costume.BodyMeshNum, costume.MtlNum != 0));
    }

    [Fact]
    public void AHitFlashesCostumeAndWeaponAndBothGetTheirLookBack()
    {
        Place(Post, 8, 0);
        Manager.sc_Costume_Ingame.Costume_Update(FirstArmor, 1);
        Manager.sc_Item_Attach.Show();
        WaitForSpawns();
        var models = Hero.Object.Find(Units.BodyName)!.GetAllInChildren<ModelView>();
        // Noted after the spawns are over and before the hit, as the look that must be back 0.4
        // seconds later.
        var before = models.ConvertAll(model => model.Material);

        Hero.Damage(new DAMAGEINFO().InitOnHero(default, 1));
        Assert.All(models, model => Assert.Same(Hero.mtl_Damage, model.Material));
        Game.Wait(0.4f);
        Assert.Equal(before, models.Select(model => model.Material));
    }

    int Models() => Hero.Object.GetAllInChildren<ModelView>().Count;

    int Held() => HeldObjects().Count();

    IEnumerable<SceneObject> HeldObjects() => Manager.sc_Item_Attach.Tm_AttackL.Children.Concat(Manager.sc_Item_Attach.Tm_AttackR.Children);
}
