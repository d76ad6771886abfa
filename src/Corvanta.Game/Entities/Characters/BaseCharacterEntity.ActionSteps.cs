namespace Corvanta;

public abstract partial class BaseCharacterEntity
{
    /// <summary>
    /// The steps of one attack or skill, which every peer runs: an optional cast, then a wait before each hit of the animation
    /// and a last wait for its rest. Steps are used again once the routine that ran them has ended or been stopped, since a
    /// fight starts several actions a frame. The action keeps its damage amounts from its first step to its end.
    /// </summary>
    private abstract class ActionSteps(BaseCharacterEntity character) : IEnumerator<Wait>
    {
        protected readonly BaseCharacterEntity character = character;

        private SharedDamage? damageAmounts;
        private float[] triggerDurations = [];
        private float remainsDuration;
        private float speed;
        private int hitIndex;
        private Step step;

        /// <summary>The routine that runs the steps; none when they were not started.</summary>
        private Routine? routine;

        /// <summary>From <see cref="Restart"/> until the routine that runs the steps is known.</summary>
        private bool isStarting;

        private enum Step
        {
            First,
            Cast,
            Waiting,
            Hit,
            Last,
            Over,
        }

        public bool IsFree => !isStarting && routine is null or { IsDone: true };

        public Wait Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        /// <summary>The first free steps of the list, or new ones added to it.</summary>
        /// <param name="make">Static, so that looking for free steps allocates nothing.</param>
        public static T FreeIn<T>(List<T> all, BaseCharacterEntity character, Func<BaseCharacterEntity, T> make)
            where T : ActionSteps
        {
            foreach (var steps in all)
            {
                if (steps.IsFree)
                    return steps;
            }
            all.Add(make(character));
            return all[^1];
        }

        public void RunBy(Routine? routine) => (this.routine, isStarting) = (routine, false);

        public bool MoveNext()
        {
            switch (step)
            {
                case Step.First when Start() is { } cast:
                    (Current, step) = (cast, Step.Cast);
                    return true;
                case Step.Cast:
                    AfterCast();
                    break;
                case Step.Hit:
                    if (character.IsClient)
                        character.OnModels(character.animActionType, static (model, type) => model.PlayWeaponLaunchEffect(type));
                    Strike(hitIndex, damageAmounts!);
                    hitIndex++;
                    break;
                case Step.Over:
                    return false;
            }

            if (step != Step.Last && hitIndex < triggerDurations.Length && remainsDuration > 0)
            {
                // Each wait counts from the end of the one before.
                remainsDuration -= triggerDurations[hitIndex];
                (Current, step) = (Wait.RealSeconds(triggerDurations[hitIndex] / speed), Step.Hit);
                return true;
            }

            if (step != Step.Last && remainsDuration > 0)
            {
                (Current, step) = (Wait.RealSeconds(remainsDuration / speed), Step.Last);
                return true;
            }

            step = Step.Over;
            character.EndAction();
            LetGo();
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }

        /// <summary>Ends the hold on the damage amounts, which missiles in flight may still share.</summary>
        public void LetGo()
        {
            if (damageAmounts is not null)
                SharedDamage.Release(damageAmounts);
            damageAmounts = null;
        }

        /// <summary>Readies the steps for another action.</summary>
        /// <returns>The routine that ran these steps last, which may run them again.</returns>
        protected Routine? Restart()
        {
            // Steps that were stopped halfway still hold their damage.
            LetGo();
            var ended = routine;
            (step, routine, isStarting, hitIndex) = (Step.First, null, true, 0);
            return ended;
        }

        /// <summary>
        /// The action's first step, which ends in <see cref="WaitThroughHits"/> or <see cref="SkipHits"/>, or answers a wait for
        /// a cast, after which <see cref="AfterCast"/> does.
        /// </summary>
        protected abstract Wait? Start();

        protected virtual void AfterCast() => SkipHits();

        /// <summary>One hit, after its launch effect.</summary>
        protected abstract void Strike(int hitIndex, SharedDamage damageAmounts);

        /// <summary>A map for the action's damage amounts, held until its end.</summary>
        protected SharedDamage RentDamage() => damageAmounts = SharedDamage.Rent();

        /// <summary>Goes on through the animation: a wait before each hit, and one for the rest.</summary>
        protected void WaitThroughHits(float[] triggers, float totalDuration, float playSpeed) =>
            (triggerDurations, remainsDuration, speed, hitIndex, step) = (triggers, totalDuration, playSpeed, 0, Step.Waiting);

        /// <summary>Goes straight to the end, with no animation.</summary>
        protected void SkipHits() => (remainsDuration, step) = (0, Step.Waiting);
    }
}
