namespace Corvanta.Content;

/// <summary>What the templates of heroes, monsters and NPCs have in common.</summary>
public static class CharacterRecipe
{
    private const float GiantHeight = 3;

    /// <summary>
    /// Makes the root a networked entity with a capsule. Its name is its asset id, whose hash is in the save files.
    /// </summary>
    /// <param name="ahead">Adds what must come before the entity among the root's components.</param>
    public static T AddEntity<T>(SceneObject root, float height, float radius, Action<SceneObject>? ahead = null)
        where T : BaseGameEntity, new()
    {
        root.Add<BrimlockIdentity>(identity => identity.assetId = root.Name);
        root.Add<CapsuleCollider>(capsule =>
        {
            (capsule.radius, capsule.height) = (radius, MathF.Max(height, 2 * radius));
            capsule.center = Vector3.Up * capsule.height / 2;
        });
        ahead?.Invoke(root);
        return root.Add<T>();
    }

    /// <summary>A hero or monster, lacking only its definition, its movement and its wits.</summary>
    /// <param name="model">The figure, already built on or below the root.</param>
    public static T AddCharacter<T>(SceneObject root, BaseCharacterModel model, float height, float radius)
        where T : BaseCharacterEntity, new()
    {
        // Remote calls are numbered across the object's behaviours in order: with the transform's ahead, the
        // character's own calls close the list, as its peers expect.
        var character = AddEntity<T>(root, height, radius, AddNetworkTransform);
        character.model = model;
        // Low enough that a tall creature's blows still reach a hero.
        character.meleeDamageTransform = Anchor(root, "Melee", MathF.Min(height / 2, 1));
        character.missileDamageTransform =
            root.AddChild("Missiles", new Vector3(0, MathF.Min(height * 0.6f, 1.4f), radius)).Transform;
        character.opponentAimTransform = Anchor(root, "Aim", height * 0.55f);
        character.characterUITransform = Anchor(root, "Plate", height + 0.35f);
        // Over a giant's head the numbers would leave the screen.
        character.combatTextTransform =
            height > GiantHeight ? Anchor(root, "CombatText", height / 3) : character.characterUITransform;
        character.miniMapUITransform = Anchor(root, "MiniMap", 0);
        root.Add<CharacterModelManager>(manager => manager.mainModel = model);
        SeenAsCharacter(root);
        root.Add<CharacterRecoveryComponent>();
        root.Add<CharacterSkillAndBuffComponent>();
        root.Add(new GuestFlinch { character = character });
        return character;
    }

    /// <summary>
    /// Puts the body on the characters' layer with the entity, as worn equipment is, so that a camera that leaves characters
    /// out, as the minimap does, leaves out their figures too. Parts already on a layer other than the first keep it.
    /// </summary>
    public static void SeenAsCharacter(SceneObject root)
    {
        if (GameInstance.Singleton.OrNull() is not { } game)
            return;
        foreach (var part in root.GetAllInChildren<Transform>(includeInactive: true))
        {
            if (part.SceneObject.Layer == 0)
                part.SceneObject.Layer = game.characterLayer;
        }
    }

    /// <summary>
    /// Sends more often and more finely than the default, at which a runner visibly surges on a guest's screen.
    /// </summary>
    public static void AddNetworkTransform(SceneObject root) =>
        root.Add(new BrimlockTransform { sendInterval = 0.045f, movementTheshold = 0.02f });

    /// <summary>
    /// The sockets that effects may name. Those not given stay at fitting heights above <paramref name="holder"/>.
    /// </summary>
    public static EffectContainer[] EffectSockets(SceneObject holder, float height,
        Transform? body = null, Transform? head = null, Transform? rightHand = null, Transform? leftHand = null)
    {
        body ??= Anchor(holder, "BodySocket", height / 2);
        head ??= Anchor(holder, "HeadSocket", height * 0.8f);
        return
        [
            new("Floor", holder.Transform), new("Body", body), new("Head", head),
            new("Overhead", Anchor(holder, "OverheadSocket", height + 0.25f)),
            new("RightHand", rightHand ?? head), new("LeftHand", leftHand ?? head),
        ];
    }

    public static Transform Anchor(SceneObject parent, string name, float height) =>
        parent.AddChild(name, Vector3.Up * height).Transform;
}
