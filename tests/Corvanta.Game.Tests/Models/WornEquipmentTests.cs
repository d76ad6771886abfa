/*
 * Checks what a character visibly wears as its weapons and items change. Items get models through
 * ShowAt, a character from NewModel puts them on, and the tests read the sockets, the default hair
 * and the helmet's material, bones and effects. Weapons and other items are set by separate calls
 * but share the sockets, so several tests make one call after the other to see that neither wipes
 * the other's work.
 */
namespace Corvanta.Tests;

public class WornEquipmentTests : ModelTest
{
    [Fact]
    public void A_weapon_moves_between_the_hands_and_a_shield_takes_its_place()
    {
        // ShowAt assigns equipmentModels as well as returning the array. The left-hand model must
        // be stored first, since the next call replaces equipmentModels and leaves this array in
        // place.
        Defs.Sword.subEquipmentModels = ShowAt(Defs.Sword, "Left");
        // Naming Right twice must still give one sword, and Tail, a socket the figure lacks, must
        // do no harm.
        ShowAt(Defs.Sword, "Right", "Right", "Tail");
        ShowAt(Defs.Shield, "Left");
        var model = NewModel();

        model.SetEquipWeapons(new EquipWeapons { rightHand = Stack(Defs.Sword) });
        Assert.Equal(["Sword"], On(model, "Right"));
        model.SetEquipWeapons(new EquipWeapons { leftHand = Stack(Defs.Sword) });
        Assert.Empty(On(model, "Right"));
        Assert.Equal(["Sword"], On(model, "Left"));
        model.SetEquipWeapons(new EquipWeapons { leftHand = Stack(Defs.Shield) });
        // An empty item list must not take off the shield, which came through the weapons.
        model.SetEquipItems([]);
        Assert.Equal(["Shield"], On(model, "Left"));
    }

    [Fact]
    public void A_sockets_default_model_shows_only_while_nothing_at_all_is_on_it()
    {
        ShowAt(Defs.Helmet, "Head");
        ShowAt(Defs.Shield, "Head");
        var model = NewModel();
        var hair = model.CacheEquipmentModelContainers["Head"].defaultModel!;

        model.SetEquipItems([Stack(Defs.Helmet)]);
        model.SetEquipWeapons(new EquipWeapons { leftHand = Stack(Defs.Shield) });
        model.SetEquipItems([]);
        // Helmet and shield shared the socket. With the helmet gone the shield remains, so the
        // hair stays hidden until that goes too.
        Assert.Equal(["Shield"], On(model, "Head"));
        Assert.False(hair.ActiveSelf);

        model.SetEquipWeapons(new EquipWeapons());
        Assert.True(hair.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Armour_takes_the_wearers_bones_and_the_look_of_its_level_even_when_put_on_unseen(bool isHidden)
    {
        Material plain = new(), glowing = new();
        ShowAt(Defs.Helmet, "Head")[0].model = Template.Create("Helmet", root =>
        {
            root.Add<SkinnedMeshRenderer>().Material = plain;
            root.Add<SphereCollider>();
            // Effects are listed with the higher level first, so order alone cannot give the
            // answer: level 4 must skip 5 and take 3, while level 2 reaches neither and returns to
            // the plain material.
            root.Add<EquipmentEntity>().effects =
                [new(5, [glowing], [root.AddChild("Flames")]), new(3, [glowing], [root.AddChild("Sparks")])];
        });
        var model = NewModel();
        model.SetHide(isHidden);
        model.SetEquipItems([Stack(Defs.Helmet, level: 4)]);
        model.SetHide(false);
        Step();

        var helmet = model.Transform.FindDescendant("Helmet")!;
        var skin = helmet.Get<SkinnedMeshRenderer>()!;
        Assert.Same(model.skinnedMeshRenderer!.Bones, skin.Bones);
        Assert.Null(helmet.Get<Collider>());
        Assert.Equal((glowing, false, true), (skin.Material, Shows("Flames"), Shows("Sparks")));

        // The skin variable still points at the helmet found earlier, so the new level has to
        // restyle the helmet that is already worn.
        model.SetEquipItems([Stack(Defs.Helmet, level: 2)]);
        Assert.Equal((plain, false, false), (skin.Material, Shows("Flames"), Shows("Sparks")));

        bool Shows(string name) => helmet.Find(name)!.SceneObject.ActiveInHierarchy;
    }
}
