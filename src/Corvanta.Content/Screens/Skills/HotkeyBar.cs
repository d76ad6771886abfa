/*
 * Builds the hotkey bar with its ammunition counter and the casting bar. Each slot registers
 * itself with the shared UICharacterHotkeys, together with a small aim tab under the same id, and
 * the bar fills both from templates for skills and items. Clicks and keys take separate paths: a
 * click goes by what the slot visibly shows, a key by the slot's data. Which hotkey is being aimed
 * is shared state, held in UICharacterHotkeys.UsingHotkey.
 */
namespace Corvanta.Content;

/// <summary>The eight quick slots at the bottom of the screen, with the ammunition and the casting bar above them.</summary>
internal static class HotkeyBar
{
    private const int SlotCount = 8;
    private const float SlotSize = 52;

    public static void AddTo(Hud hud)
    {
        // The chooser is added to the HUD inside this initializer, hence before the bar, and the
        // bar must exist before the slots, since they add themselves to it.
        var bar = hud.Screen.uiHotkeys = new UICharacterHotkeys
        {
            uiCharacterSkillPrefab = Template.From(SkillPicture),
            uiCharacterItemPrefab = Template.From(ItemPicture),
            uiCharacterHotkeyAssigner = HotkeyAssigner.AddTo(hud),
        };
        // Slot has a side effect, so the sequence is spread into a list at once and runs once per
        // number. Numbers 1 to 8 add 16 hotkeys to the bar, a slot and an aim tab for each.
        var slots = Ui.Row([.. Enumerable.Range(1, SlotCount).Select(number => Slot(bar, number))]).Gap(Theme.Tight);
        hud.Add(
            Ui.Panel(slots).Named("Hotkeys").Padding(6).At(Anchor.LowerCenter, 0, Hud.Footer + 6).With(bar)
                .Overlay(Ammunition(hud.Screen.uiAmmoAmount = new UIAmmoAmount()).Outside(Anchor.UpperRight, 10)),
            CastingBar(hud.Screen).At(Anchor.LowerCenter, 0, 170));
    }

    private static Node Slot(UICharacterHotkeys bar, int number)
    {
        var (slot, id) = (new UICharacterHotkey(), Numbers.Format(number));
        bar.uiCharacterHotkeys = [.. bar.uiCharacterHotkeys, new(id, slot)];
        // A left click uses a filled slot and opens the chooser for an empty one, decided at the
        // moment of the click. A right click opens the chooser in either case, which is how a
        // filled slot is changed. The accent frame compares ids and not objects, so it also lights
        // up when the aim tab is the hotkey in use.
        return Ui.Slot(Vacancy(slot)).Named($"Slot {id}").Size(SlotSize).With(slot).With<UICharacterHotkeyDropHandler>()
            .OnClick(() => (IsEmpty(slot) ? slot.OnClickAssign : (Action)slot.OnClickUse)())
            .With(new UIClick { onRightClick = slot.OnClickAssign })
            .OnKey(Key.Digit0 + number, () => PressKey(bar, slot, id))
            .Overlay(
                Ui.Image(Theme.Frame).Tint(Theme.Accent).Fill().ShownWhile(() => UICharacterHotkeys.UsingHotkey?.hotkeyId == id),
                Ui.KeyCap(id).Scaled(0.85f).At(Anchor.UpperLeft, -2, -2),
                AimTab(bar, id).ShownWhile(() => slot.HasAimControls).At(Anchor.UpperRight, -2, -12));
    }

    /// <summary>What shows in an empty slot: the ghost of the skill that will fill it once learned, or else a plus.</summary>
    private static Node Vacancy(UICharacterHotkey slot)
    {
        // The ghost's sprite is refreshed each frame while the plus looks at whether there is one,
        // so the two exclude each other. A slot holding an unlearned skill shows that skill's icon
        // at 0.22 alpha, and a slot without data shows the plus.
        var vacancy = Ui.Box(Ui.Icon(out var ghost).Tint(Color.White.Shaded(0.6f).WithAlpha(0.22f)).Fill());
        var plus = Ui.Icon(Symbols.Plus, 22).Tint(Theme.MutedText.WithAlpha(0.4f)).ShownWhile(() => ghost.Sprite is null);
        return vacancy.Add(plus).ShownWhile(() => IsEmpty(slot)).EachFrame(() => ghost.Sprite = SkillOf(slot.Data)?.icon);
    }

    /// <summary>
    /// Gives null for a missing hotkey, for one that holds something other than a skill, and for an
    /// id that is not among the game's skills.
    /// </summary>
    private static BaseSkill? SkillOf(CharacterHotkey? hotkey) =>
        hotkey?.type == HotkeyType.Skill ? GameInstance.Skills.GetValueOrDefault(BaseGameData.MakeDataId(hotkey.relateId)) : null;

    /// <summary>
    /// Goes by what is visible and not by the data, so a slot assigned to a skill not yet learned
    /// counts as empty. Comparing with true makes a missing picture count as not visible.
    /// </summary>
    private static bool IsEmpty(UICharacterHotkey slot) =>
        slot.uiCharacterSkill?.IsVisible() != true && slot.uiCharacterItem?.IsVisible() != true;

    /// <summary>A key whose slot holds nothing says how to fill it, as a click on the slot would open its chooser.</summary>
    private static void PressKey(UICharacterHotkeys bar, UICharacterHotkey slot, string id)
    {
        // Stops the key while the screen's keys are taken.
        if (!UISceneGameplay.AreScreenKeysFree)
            return;
        // Tests the data, unlike IsEmpty: a slot that shows a ghost has a relateId and passes on
        // to be used, while missing data or an empty id ends here.
        if (slot.Data is not { relateId.Length: > 0 })
        {
            // The hint is kept for a living hero. Without one, or with a dead one, the key does
            // nothing.
            if (Hud.Hero is { } hero && !hero.IsDead())
                Refusals.Tell(Refusals.EmptySlot, id);
            return;
        }
        // For a skill with aim controls the key is a toggle: the first press makes this slot the
        // one in use, and a second finds it there already and sets null, which ends the aiming.
        // For anything else this clears an aim in progress, and the use follows at once.
        bar.SetUsingHotkey(slot.HasAimControls && UICharacterHotkeys.UsingHotkey != slot ? slot : null);
        if (!slot.HasAimControls)
            slot.OnClickUse();
    }

    /// <summary>A second slot of the same hotkey, which starts aiming under the pointer. It shows no pictures.</summary>
    private static Node AimTab(UICharacterHotkeys bar, string id)
    {
        var tab = new UICharacterHotkey();
        // Registered under the id of the main slot, so both stand for the same hotkey.
        bar.uiCharacterHotkeys = [.. bar.uiCharacterHotkeys, new(id, tab)];
        // Gives the tab's skill and item fields something to point to, under a hidden parent so
        // that nothing is drawn.
        var pictures = Ui.Box(Ui.Box().As(out tab.uiCharacterSkill), Ui.Box().As(out tab.uiCharacterItem)).Hidden();
        return Ui.Box(Ui.Icon(HudArt.Sights).Tint(Theme.Accent).Fill(2), pictures).Named("Aim").Size(18).Background(Theme.KeyCap)
            .With(tab).With<UICharacterHotkeyJoystickEventHandler>().With<UIClick>();
    }

    /// <summary>
    /// Returns the component and not the node, as Template.From takes this method to make the bar's
    /// skill pictures.
    /// </summary>
    private static UICharacterSkill SkillPicture()
    {
        var skill = new UICharacterSkill();
        // The veil shows while the hero's mana is below the cost: 15 against 20 shows it, 20
        // against 20 does not. If the character or the skill is missing, the comparison with null
        // is false and the veil stays away.
        var shortOfMana = Ui.Image(Theme.Rounded).Tint(Color.Hex(0x12265E, 0.62f))
            .ShownWhile(() => skill.Character?.CurrentMp < skill.Skill?.GetConsumeMp(skill.Level));
        // The icon comes first because the veil, the cooldown gauge and the remaining time lie
        // over it.
        var face = Ui.Box(
            Ui.Icon(out skill.imageIcon).Fill(3), shortOfMana.Fill(2), Ui.Cooldown(out skill.imageCoolDownGage),
            Ui.BarLabel(out skill.uiTextCoolDownRemainsDuration).FontSize(Theme.TitleSize).Hidden());
        Picture(face, out skill.uiTextTitle).With(skill).With<UICharacterSkillDragHandler>();
        return skill;
    }

    private static UICharacterItem ItemPicture()
    {
        var item = new UICharacterItem();
        Picture(ItemViews.Face(item), out item.uiTextTitle).With(item).With<UICharacterItemDragHandler>();
        return item;
    }

    private static Node Picture(Node face, out TextWrapper? title) =>
        face.Named("Picture").Background(Color.Clear).Tooltip(Ui.Label(out title).NoWrap());

    /// <summary>
    /// Each hand has a root of its own, so one can be hidden without the other. The component sits
    /// on the row around them and not on a part that it switches.
    /// </summary>
    private static Node Ammunition(UIAmmoAmount ammo) => Ui.Row(
        Hand(out ammo.uiLeftHandAmmoRoot, out ammo.uiTextLeftHandCurrentAmmo, out ammo.uiTextLeftHandReserveAmmo),
        Hand(out ammo.uiRightHandAmmoRoot, out ammo.uiTextRightHandCurrentAmmo, out ammo.uiTextRightHandReserveAmmo))
        .Named("Ammunition").PassThrough().With(ammo);

    private static Node Hand(out SceneObject? root, out TextWrapper? loaded, out TextWrapper? spare)
    {
        // Pairs each weapon type with the icon of the first item whose ammoType equals the type's
        // requireAmmoType, or with null if no item matches. The table is worked out while the bar
        // is built, once for each hand.
        var weapon = new ImageBasedOnEquippedWeaponType
        {
            variesSprites =
            [
                .. from type in Catalogue.Current.Definitions<WeaponType>()
                   let ammunition = Catalogue.Current.Definitions<Item>()
                       .FirstOrDefault(item => item.ammoType == type.requireAmmoType)
                   select new WeaponTypeAndSprite(type, ammunition?.icon),
            ],
        };
        // Kept in a variable because the slash beside it shows only while this label is active.
        // With both counts a hand reads like 12 / 48, and with the magazine hidden just 48.
        var magazine = Ui.Label(out loaded).FontSize(Theme.TitleSize).Bold().TextColor(Theme.Gold).NoWrap();
        return Ui.Row(
                Ui.Icon(out weapon.image, 24).With(weapon),
                magazine,
                Ui.Label("/").Muted().ShownWhile(() => magazine.SceneObject.ActiveSelf),
                Ui.Label(out spare).Bold().NoWrap())
            .Background(Theme.Panel).Padding(Theme.Gap, 3).Gap(6).Hidden().As(out root);
    }

    private static Node CastingBar(UISceneGameplay screen)
    {
        // A second view of the hero, used for casting alone. It has no data until the screen first
        // reports a character, and is handed the new one at each report.
        var caster = new UICharacterEntity();
        screen.onUpdateCharacter += hero => caster.Data = hero;
        var bar = Ui.Bar(out caster.imageSkillCastGage, Theme.Experience, Ui.BarLabel(out caster.uiTextSkillCast));
        // The bar is the container that gets switched and starts hidden, so the component is
        // attached to the stack around it, which stays active.
        return Ui.Stack(bar.Named("Casting").Size(220, 16).Hidden().As(out caster.uiSkillCastContainer)).With(caster);
    }
}
