/*
 * Turns the frame's buttons and movement axes into orders for the hero. UpdateInput runs once a
 * frame from OnUpdate, after the destination is checked and before the hero is turned, and it
 * handles buttons, then the pointer, then movement keys, then building. Because the keys come
 * after the pointer, steering cancels a walk or target that a click set in the same frame. The
 * Activate, PickUpItem and FindEnemy buttons choose from the lists that the detectors keep, and
 * the choice goes into the shared selection, target and look direction.
 */
namespace Corvanta;

// Buttons and axes.
public partial class PlayerCharacterController
{
    protected bool isSprinting;
    /// <summary>
    /// Position in the enemy detector's list, not a particular enemy; -1 makes the first step land
    /// on 0.
    /// </summary>
    protected int findingEnemyIndex = -1;

    public static Vector3 GetMoveDirection(float horizontalInput, float verticalInput) =>
        AreaSkillControls.GetDirection(horizontalInput, verticalInput);

    protected virtual void UpdateInput()
    {
        // The menu and a question hold the hero as they hold the windows' keys, until the player has answered.
        var isHeld = GenericUtils.IsFocusInputField() || CacheUISceneGameplay?.IsModalShown() == true;
        // Called before either return, so the camera can still be turned while the hero is dead,
        // but not while input is held.
        CacheGameplayCameraControls?.RotateOnlyWhile(!isHeld && InputManager.GetButton("CameraRotate"));
        // The return below skips the KeyMovement call in UpdateWASDInput, so a zero movement is
        // sent in its place.
        if (isHeld)
            Hero.KeyMovement(Vector3.Zero, MovementState.None);
        if (isHeld || Hero.IsDead())
            return;

        if (CurrentBuildingEntity is null)
            UpdateButtons();
        // OnCreate sets no radius for this detector; it follows the right hand's current reach, so
        // a reach of 2 with the default margin of 10 detects up to 12.
        EnemyEntityDetector.detectingRadius = Hero.GetAttackDistance(isLeftHand: false) + lockAttackTargetDistance;
        UpdatePointClickInput();
        UpdateWASDInput();
        UpdateBuilding();
    }

    protected virtual void UpdateWASDInput()
    {
        if (controllerMode == PlayerCharacterControllerMode.PointClick)
            return;

        var axes = InputManager.GetMoveAxes();
        var moveDirection = GetMoveDirection(axes.X, axes.Y);
        var isMoving = moveDirection != Vector3.Zero;
        if (isMoving)
        {
            // Clearing the queue before it is read below means that a step cancels a waiting
            // skill, and the Attack button can count in the same frame.
            HideNpcDialogs();
            ClearQueueUsingSkill();
            FindAndSetBuildingAreaFromCharacterDirection();
        }

        if (queueUsingSkill.skill is { } skill)
            UpdateWASDPendingSkill(skill, queueUsingSkill.level);
        else if (InputManager.GetButton("Attack"))
            UpdateWASDAttack();

        if (isMoving)
        {
            // Comes after the attack handling, so a target chosen there does not outlast a step.
            // The destination must go too, or UpdateLookAtTarget would face it instead of the
            // direction of the keys.
            StandStill();
            ClearTarget();
            targetLookDirection = moveDirection.Normalized;
        }

        // Also sent with a zero direction, so that a jump works while standing.
        Hero.KeyMovement(moveDirection, MovementState.Forward | (InputManager.GetButtonDown("Jump") ? MovementState.IsJump : 0));
    }

    private void UpdateButtons()
    {
        if (InputManager.GetButtonDown("Activate"))
            ActivateNearest();
        if (InputManager.GetButtonDown("PickUpItem"))
            PickUpNearest();
        if (InputManager.GetButtonDown("Reload") || IsAnyMagazineEmpty())
            ReloadAmmo();
        if (InputManager.GetButtonDown("FindEnemy"))
            SelectNextEnemy();
        if (InputManager.GetButtonDown("ExitVehicle"))
            Hero.RequestExitVehicle();
        if (InputManager.GetButtonDown("SwitchEquipWeaponSet"))
            SwitchEquipWeaponSet();
        if (InputManager.GetButtonDown("Sprint"))
        {
            isSprinting = !isSprinting;
            Hero.SetExtraMovement(isSprinting ? MovementState.IsSprinting : MovementState.None);
        }
    }

    public void PickUpNearest()
    {
        if (ItemDropEntityDetector.itemDrops is [var itemDrop, ..])
            Hero.RequestPickupItem(itemDrop.ObjectId);
    }

    /// <summary>
    /// What the activate key acts on: what the player has selected, when it is in reach; else another player, else an NPC, else
    /// a building; none means a portal's warp. A player counts only as near as the server allows a deal or an invitation, so
    /// that the key never offers what is then refused as too far.
    /// </summary>
    public BaseGameEntity? NearestToActivate
    {
        get
        {
            // Without a hero there is nobody to measure distances from, so nothing is offered.
            if (ActivatableEntityDetector.OrNull() is not { } nearby || !HasHero)
                return null;

            // Asked every frame, so the players in reach are found without a list of them.
            var mayDeal = CacheUISceneGameplay is not null;
            // A selected entity wins only while the list of its own kind holds it. With a selected
            // player too far to deal with, no other player in range and one NPC nearby, the last
            // arm answers the NPC.
            return SelectedEntity switch
            {
                BasePlayerCharacterEntity chosen when mayDeal && nearby.players.Contains(chosen) && IsNearEnoughToDeal(chosen) =>
                    chosen,
                NpcEntity chosen when nearby.npcs.Contains(chosen) => chosen,
                BuildingEntity chosen when nearby.buildings.Contains(chosen) => chosen,
                _ => (mayDeal ? FirstNearEnoughToDeal(nearby.players) : null) is { } player ? player
                    : nearby.npcs is [var npc, ..] ? npc
                    : nearby.buildings is [var building, ..] ? building
                    : null,
            };
        }
    }

    private BasePlayerCharacterEntity? FirstNearEnoughToDeal(List<BasePlayerCharacterEntity> players)
    {
        foreach (var other in players)
        {
            if (IsNearEnoughToDeal(other))
                return other;
        }
        return null;
    }

    private bool IsNearEnoughToDeal(BasePlayerCharacterEntity other) =>
        other.Exists() && Hero.IsWithin(gameInstance.conversationDistance, other);

    public void ActivateNearest()
    {
        var nearest = NearestToActivate;
        // With nothing in reach the old selection is kept, and only the warp request can follow.
        if (nearest is not null)
            SelectedEntity = nearest;
        if (!Activate(nearest))
            Hero.RequestEnterWarp();
    }

    private void SelectNextEnemy()
    {
        var enemies = EnemyEntityDetector.characters;
        // Steps on and wraps: with three enemies, successive presses give 0, 1, 2 and then 0,
        // since there is no index 3.
        findingEnemyIndex = enemies.HasIndex(findingEnemyIndex + 1) ? findingEnemyIndex + 1 : 0;
        if (enemies.Count == 0)
            return;

        // SetTarget treats an entity that is already selected as one to target. Emptying the
        // selection first makes each press a fresh selection, so pressing again on a lone enemy
        // leaves TargetEntity alone unless pointClickSetTargetImmediately is on.
        SetTarget(null, TargetActionType.Attack);
        var enemy = enemies[findingEnemyIndex];
        // The index has already moved on, so the next press passes over a dead or hidden enemy;
        // until then nothing is selected.
        if (IsOutOfTheFight(enemy))
            return;
        SetTarget(enemy, TargetActionType.Attack);
        Face(enemy.Transform.Position);
    }
}
