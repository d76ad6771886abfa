/*
 * Shows ammunition for both hands, refreshed only when UpdateData is called, as nothing here polls
 * the character. Each hand goes through the same UpdateUI with its own three displays.
 */
namespace Corvanta;

/// <summary>The loaded and the spare ammunition of each hand whose weapon needs some.</summary>
public class UIAmmoAmount : UIBase
{
    public SceneObject? uiRightHandAmmoRoot;
    public TextWrapper? uiTextRightHandCurrentAmmo;
    public TextWrapper? uiTextRightHandReserveAmmo;
    public SceneObject? uiLeftHandAmmoRoot;
    public TextWrapper? uiTextLeftHandCurrentAmmo;
    public TextWrapper? uiTextLeftHandReserveAmmo;

    public ICharacterData? character { get; private set; }

    public void UpdateData(ICharacterData? character)
    {
        // Must come before the UpdateUI calls, which count the spare ammunition on this property.
        this.character = character;
        UpdateUI(uiRightHandAmmoRoot, uiTextRightHandCurrentAmmo, uiTextRightHandReserveAmmo, character?.EquipWeapons.rightHand);
        UpdateUI(uiLeftHandAmmoRoot, uiTextLeftHandCurrentAmmo, uiTextLeftHandReserveAmmo, character?.EquipWeapons.leftHand);
    }

    private void UpdateUI(SceneObject? handRoot, TextWrapper? textCurrentAmmo, TextWrapper? textReserveAmmo, CharacterItem? held)
    {
        var weapon = held?.GetWeaponItem();
        // A non-null ammoType proves that held, weapon and character exist, which the code below
        // relies on.
        var ammoType = weapon?.WeaponType?.requireAmmoType;
        handRoot?.SetActive(ammoType is not null);
        // A weapon with capacity 0 has no loaded count to show, but its reserve is still written.
        textCurrentAmmo.ShowText(ammoType is not null && weapon!.ammoCapacity > 0 ? Numbers.Format(held!.ammo) : null);
        textReserveAmmo.ShowText(ammoType is null ? null : Numbers.Format(character.CountAmmos(ammoType)));
    }
}
