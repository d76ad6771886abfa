/*
 * Picks a sprite by a key taken from the local character and puts it on an image. The generic base
 * turns the configured pairs into a dictionary once, then asks for the key in every update. A
 * subclass supplies only Split, which takes a pair apart, and KeyOf, which reads the key from the
 * character.
 */
namespace Corvanta;

public record struct WeaponTypeAndSprite(WeaponType weaponType, Sprite? sprite);

public record struct CharacterClassAndSprite(PlayerCharacter characterClass, Sprite? sprite);

/// <summary>Keeps an image in step with something about the local character.</summary>
public abstract class ImageBasedOnCharacter<TKey, TPair> : Component where TKey : BaseGameData
{
    /// <summary>By default the image on this object.</summary>
    public Image? image;
    public Sprite? defaultSprite;
    public TPair[] variesSprites = [];

    private readonly Dictionary<TKey, Sprite?> variesSpritesDict = [];

    protected abstract (TKey Key, Sprite? Sprite) Split(TPair pair);

    protected abstract TKey? KeyOf(BasePlayerCharacterEntity character);

    /// <summary>
    /// Pairs are read only here, so later changes to variesSprites have no effect. If a key occurs
    /// twice, the last pair wins.
    /// </summary>
    protected override void OnCreate()
    {
        image ??= Get<Image>();
        foreach (var (key, sprite) in variesSprites.Select(Split))
            variesSpritesDict[key] = sprite;
    }

    /// <summary>
    /// Without a local character the image keeps its last sprite. A null key or an unlisted one
    /// gives defaultSprite, but a key listed with a null sprite gives null.
    /// </summary>
    protected override void OnUpdate()
    {
        if (BasePlayerCharacterController.OwningCharacter is { } character)
            image?.Sprite = KeyOf(character) is { } key ? variesSpritesDict.GetValueOrDefault(key, defaultSprite) : defaultSprite;
    }
}

/// <summary>A picture for the kind of weapon that the local character attacks with.</summary>
public class ImageBasedOnEquippedWeaponType : ImageBasedOnCharacter<WeaponType, WeaponTypeAndSprite>
{
    protected override (WeaponType, Sprite?) Split(WeaponTypeAndSprite pair) => (pair.weaponType, pair.sprite);

    protected override WeaponType? KeyOf(BasePlayerCharacterEntity character)
    {
        // Needed only as the ref argument; whatever the call writes back is ignored, since the
        // picture depends on the weapon alone.
        var isLeftHand = false;
        return character.GetAvailableWeapon(ref isLeftHand).GetWeaponItem()?.WeaponType;
    }
}

/// <summary>A picture for the local character's class.</summary>
public class ImageBasedOnPlayingCharacterClass : ImageBasedOnCharacter<PlayerCharacter, CharacterClassAndSprite>
{
    protected override (PlayerCharacter, Sprite?) Split(CharacterClassAndSprite pair) => (pair.characterClass, pair.sprite);

    protected override PlayerCharacter? KeyOf(BasePlayerCharacterEntity character) => character.GetDatabase() as PlayerCharacter;
}
