/*
 * Registers the templates for the plates over heroes, monsters and NPCs. Character builds the
 * first two, which differ only in name colour and viewing distance, and Npc builds the simpler
 * third. Both finish in Plate, which sets when a plate is visible and how often it refreshes.
 */
namespace Corvanta.Content;

/// <summary>The names and bars over heads.</summary>
internal static class NamePlates
{
    private const float RefreshSeconds = 0.2f;

    public static void AddRecipes(Catalogue catalogue)
    {
        catalogue.AddTemplate("HeroPlate", () => Character(Theme.Accent, 30));
        catalogue.AddTemplate("MonsterPlate", () => Character(Theme.Text, 15));
        catalogue.AddTemplate("NpcPlate", Npc);
    }

    private static UICharacterEntity Character(Color nameColor, float distance)
    {
        var plate = new UICharacterEntity { formatKeyLevel = new("HUD_SHORT_LEVEL") };
        var level = Ui.Stack(Name(out plate.uiTextLevel, Theme.Gold).FontSize(10).Centered())
            .Background(Theme.BarTrack).Padding(3, 0).Height(14);
        // The bar is added hidden, and the plate keeps hold of it as uiSkillCastContainer as well
        // as of its fill.
        var casting = Ui.Bar(out plate.imageSkillCastGage, Theme.Experience).Size(64, 5).As(out plate.uiSkillCastContainer);
        // The gauge's colour is worked out each frame, not once, because the answer depends on a
        // hero who may not exist yet when the plate is made. The gauge itself is filled by the
        // arguments before the callback can run.
        Plate(plate, distance,
                Name(out plate.uiTextTitleB, Theme.MutedText),
                Name(out plate.uiTextTitle, nameColor),
                Ui.Row(level, Gauges.Plain(out plate.uiGageHp, Theme.Health, 8).Width(56)).Gap(0),
                casting.Hidden())
            .EachFrame(() => plate.uiGageHp!.imageGage!.Color = IsFoe(plate.Data) ? Theme.Health : Theme.Good);
        return plate;
    }

    /// <summary>
    /// A summoned monster is no foe, whoever summoned it. Anyone else is judged by IsEnemy, and a
    /// missing character or hero gives false, so the bar then takes the friendly colour.
    /// </summary>
    private static bool IsFoe(BaseCharacterEntity? character) => character is BaseMonsterCharacterEntity monster
        ? !monster.IsSummoned
        : character.Exists() && Hud.Hero is { } hero && character.IsEnemy(hero);

    private static UINpcEntity Npc()
    {
        var plate = new UINpcEntity();
        Plate(plate, 22, Name(out plate.uiTextTitle, Theme.Gold).FontSize(13), Name(out plate.uiTextTitleB, Theme.Text));
        return plate;
    }

    /// <summary>
    /// Generic so that character and NPC plates share the same rules; lines stand in the order
    /// given, and the component is hung on last.
    /// </summary>
    private static Node Plate<T>(UIBaseGameEntity<T> plate, float distance, params ReadOnlySpan<Node?> lines)
        where T : BaseGameEntity
    {
        (plate.visibility, plate.visibleDistance) = (UIBaseGameEntity<T>.Visibility.VisibleWhenNearby, distance);
        plate.updateUIRepeatRate = RefreshSeconds;
        return Ui.InWorld("Name plate", lines).Gap(1).With(plate);
    }

    private static Node Name(out TextWrapper? text, Color color) =>
        Ui.Label(out text).Small().Bold().TextColor(color).NoWrap().Outlined().Literal();
}
