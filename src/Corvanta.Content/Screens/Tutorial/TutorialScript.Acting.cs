/*
 * Puts the figures on the stage and turns simple orders, such as walk, face or hurt, into timed
 * entries of the film. Casting happens at once, while the script is being written; the orders only
 * add shots that run later. Actor.Place links the two: it tells where a figure will stand after
 * the walks scripted so far, so the orders for one actor must be written in the order of time.
 */
namespace Corvanta.Content;

// The figures, and what they can be told to do at a moment of the film.
internal sealed partial class TutorialScript
{
    /// <summary>
    /// Goes through a fresh character record to get the knight's model and equipment, then arms it
    /// explicitly. Loot later calls Arm again to swap the weapon.
    /// </summary>
    private Actor CastHero(Vector3 place)
    {
        var stand = Film.Root.AddChild("Hero", place).Transform;
        stand.Forward = Vector3.Right;
        var entity = catalogue.Get<BasePlayerCharacterEntity>("KnightEntity");
        var record = new PlayerCharacterData().SetNewPlayerCharacterData(knight.name, knight.DataId, entity.EntityId);
        var model = record.InstantiateModel(stand)!;
        model.SetEquipItems(record.EquipItems);
        Arm(model, knight.rightHandEquipItem!);
        return new Actor(stand, model);
    }

    private Actor CastMonster(Creature creature, Vector3 place) => Template.Build(() =>
    {
        var stand = Film.Root.AddChild(creature.Id, place);
        return new Actor(stand.Transform, CreatureModel.AddTo(stand, creature));
    });

    /// <summary>Answers the mark over the Warden's head.</summary>
    private SceneObject CastWarden(Vector3 place) => Template.Build(() =>
    {
        var stand = Film.Root.AddChild("Warden", place);
        stand.Transform.Forward = new Vector3(1, 0, -1);
        NpcTemplates.AddFigure(stand, NpcLook.All.First(look => look.Id == "Warden"));

        var mark = stand.AddChild("Mark", Vector3.Up * 1.9f);
        Markers.NewQuestBadge().Under(mark.Transform);
        // Returns the mark and not the figure, so that the caller can time the mark alone while
        // the Warden stays.
        return mark;
    });

    private SceneObject Dropped(Item item, Vector3 place) => Template.Build(() =>
    {
        var drop = Film.Root.AddChild("Drop", place);
        drop.Rays(Glow.Holy, rate: 22, radius: 0.35f).Endless();
        drop.Circle(Glow.Holy, radius: 0.7f).Endless();

        var turntable = drop.AddChild("Turntable", Vector3.Up * 0.5f);
        turntable.Add<RotateGO>();
        // The item needs at least one equipment model, as the first is shown, tilted by 20 degrees
        // on the turntable.
        item.equipmentModels[0].model!.Instantiate(turntable.Transform).Transform.LocalEulerAngles = new Vector3(0, 0, 20);
        return drop;
    });

    /// <summary>
    /// Only the right hand varies; the left keeps the knight's own item.
    /// </summary>
    private void Arm(BaseCharacterModel model, Item weapon) => model.SetEquipWeapons(
        new EquipWeapons
        {
            rightHand = CharacterItem.Create(weapon),
            leftHand = CharacterItem.Create(knight.leftHandEquipItem!)
        });

    private void Walk(Actor actor, float from, float to, Vector3 goal)
    {
        var start = actor.Place;
        // Must come before Place changes, because Face looks from Place towards the goal.
        Face(actor, from, goal);
        actor.Place = goal;
        Film.During(from, to, progress =>
        {
            actor.Stand.Position = Vector3.Lerp(start, goal, progress);
            // The last call has a progress of exactly 1, which drops Forward and leaves the figure
            // standing.
            actor.Model.SetMovementState(MovementState.IsGrounded | (progress < 1 ? MovementState.Forward : default));
        });
    }

    /// <summary>
    /// Turns within a quarter of a second. Each frame blends from the current rotation, so the turn
    /// is not linear, but the final progress of 1 lands exactly on the target. The point must
    /// differ from Place, or there is no direction to look in.
    /// </summary>
    private void Face(Actor actor, float at, Vector3 point)
    {
        var facing = Quaternion.LookRotation(point - actor.Place);
        Film.During(at, at + 0.25f, progress => actor.Stand.Rotation = Quaternion.Slerp(actor.Stand.Rotation, facing, progress));
    }

    private void Act(Actor actor, float at, AnimActionType action, int dataId) =>
        Film.At(at, () => actor.Model.PlayActionAnimation(action, dataId, 0, 1));

    private void Effect(Actor actor, float at, string name) =>
        Film.At(at, () => actor.Model.InstantiateEffect([catalogue.Get<GameEffect>(name)]));

    private void Hurt(Actor actor, float at, string damage, Color color)
    {
        Film.At(at, actor.Model.PlayHitAnimation);
        Effect(actor, at, "HitEffect");
        // The spot is fixed now from the scripted Place, so order the walk to the place of the
        // blow first.
        FloatingNumber(at, actor.Place + Vector3.Up * 1.6f, damage, color);
    }

    private void Fall(Actor actor, float at)
    {
        Film.At(at, () =>
        {
            actor.Model.SetIsDead(true);
            actor.Model.PlayMoveAnimation();
        });
        // The body lies for 1.6 seconds and then shrinks to nothing in 0.4. A fall at 14.5 is over
        // at 16.5.
        Film.During(at + 1.6f, at + 2, progress => actor.Stand.LocalScale = new Vector3(1 - progress));
    }

    private sealed record Actor(Transform Stand, BaseCharacterModel Model)
    {
        /// <summary>Where the walks that have been scripted so far leave it.</summary>
        public Vector3 Place { get; set; } = Stand.Position;
    }
}
