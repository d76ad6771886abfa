namespace Corvanta.Platform;

/// <summary>Runs an <see cref="AnimatorController"/> on the bones below its object, steered by parameters.</summary>
public sealed class Animator : Animated
{
    private const float RestartFade = 0.05f;

    private readonly List<AnimatorParameter> triggers = [];
    private float[] values = [];
    private RunningLayer[] layers = [];

    /// <summary>Setting another controller starts it from its entry states; the parameters stay.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field != value)
                layers = [.. (value?.Layers ?? []).Select(layer => new RunningLayer(layer))];
            field = value;
        }
    }

    public float GetFloat(AnimatorParameter parameter) => parameter.Id < values.Length ? values[parameter.Id] : 0;

    public bool GetBool(AnimatorParameter parameter) => GetFloat(parameter) != 0;

    public void SetFloat(AnimatorParameter parameter, float value)
    {
        if (parameter.Id >= values.Length)
            Array.Resize(ref values, parameter.Id + 8);
        values[parameter.Id] = value;
    }

    public void SetBool(AnimatorParameter parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Reads true until the next animation phase has run, so one that no transition took does not fire later.</summary>
    public void SetTrigger(AnimatorParameter parameter)
    {
        if (!GetBool(parameter))
            triggers.Add(parameter);
        SetBool(parameter, true);
    }

    /// <summary>Plays the layer's state again from its beginning, unless a transition leaves it first.</summary>
    public void RestartState(int layer) => layers.ElementAtOrDefault(layer)?.MustRestart = true;

    /// <summary>Enters a state without a transition, in every layer that has one of the name.</summary>
    public void Play(string stateName) => Array.ForEach(layers, layer => layer.Enter(stateName));

    public Transform? GetBone(HumanoidBone bone) => Transform.FindDescendant(bone.ToString());

    private protected override void Animate(Skeleton skeleton, float seconds)
    {
        foreach (var layer in layers)
            layer.Run(this, skeleton, seconds);
        foreach (var trigger in triggers)
            SetBool(trigger, false);
        triggers.Clear();
    }

    private sealed class RunningLayer(AnimatorLayer plan)
    {
        private readonly CrossFader fader = new();

        // The clip depends only on these, and looking it up by its slot's name in every frame is what a state mostly costs.
        private (AnimatorState? State, int Version, Vector2 Point, AnimationClip? Clip) chosen;

        public AnimatorState State { get; private set; } = plan.Entry;

        public bool MustRestart { get; set; }

        private ref Playback Newest => ref fader.Playbacks[^1];

        public void Enter(string stateName)
        {
            if (plan.States.FirstOrDefault(state => state.Name == stateName) is { } found)
                (State, MustRestart) = (found, true);
        }

        public void Run(Animator animator, Skeleton skeleton, float seconds)
        {
            if (fader.Playbacks.IsEmpty)
                Play(animator, 0);

            if (FindTransition(animator) is { } transition)
            {
                State = transition.To;
                Play(animator, transition.Fade);
            }
            else if (MustRestart)
            {
                Play(animator, RestartFade);
            }
            else if (ChooseClip(animator) != Newest.Clip)
            {
                // Keeping the progress keeps the feet in step when the direction or the weapon changes.
                Play(animator, State.SwapFade, Newest.Progress);
            }

            MustRestart = false;
            Newest.Speed = State.Speed is { } speed ? animator.GetFloat(speed) : 1;
            fader.Advance(seconds);
            fader.Apply(skeleton, plan.IsAdditive, plan.Mask);
        }

        private void Play(Animator animator, float fade, float progress = 0) => fader.FadeTo(
            new Playback(State.Name, ChooseClip(animator), State.Loops) { Progress = progress }, fade);

        private AnimationClip? ChooseClip(Animator animator)
        {
            var controller = animator.Controller!;
            var (version, point) = (controller.Version, State.PointOf(animator));
            if (chosen.State != State || chosen.Version != version || chosen.Point != point)
                chosen = (State, version, point, State.ChooseClip(point, controller));
            return chosen.Clip;
        }

        private AnimatorTransition? FindTransition(Animator animator)
        {
            foreach (var transition in plan.Transitions)
            {
                var leadsFromHere = transition.From is null ? transition.To != State : transition.From == State;
                if (leadsFromHere && (!transition.AfterEnd || Newest.HasFinished) && transition.When?.Invoke(animator) != false)
                    return transition;
            }

            return null;
        }
    }
}
