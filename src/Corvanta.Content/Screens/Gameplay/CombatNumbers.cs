namespace Corvanta.Content;

/// <summary>The numbers that leap from whoever is hurt or healed.</summary>
internal static class CombatNumbers
{
    private const float Seconds = 1.1f;

    /// <summary>Resting restores less than this at a time, and would otherwise fill the air with numbers.</summary>
    private const int LeastRecovery = 6;

    public static void AddTo(Hud hud)
    {
        var screen = hud.Screen;
        hud.Add(Ui.Box().Named("Combat numbers").Fill().PassThrough().Content(out screen.combatTextTransform));
        screen.uiCombatTextMiss = Number(() => HudTexts.Miss.ToString(), Theme.Text, 16);
        screen.uiCombatTextNormalDamage = Number(() => "{0}", Color.White, 23);
        screen.uiCombatTextCriticalDamage = Number(() => "{0}!", Color.Hex(0xFFC23D), 33);
        screen.uiCombatTextBlockedDamage = Number(() => "({0})", Color.Hex(0xA9C2DE), 18);
        screen.uiCombatTextHpRecovery = Recovery(Theme.Good, 17);
        screen.uiCombatTextMpRecovery = Recovery(Color.Hex(0x7DB5FF), 15);
        screen.uiCombatTextStaminaRecovery = Recovery(Theme.Stamina, 14);
        screen.uiCombatTextFoodRecovery = Recovery(Color.Hex(0xE39A4C), 14);
        screen.uiCombatTextWaterRecovery = Recovery(Color.Hex(0x6CCBE8), 14);
    }

    private static UICombatText Recovery(Color color, float size) => Number(() => "{0}", color, size, isRecovery: true);

    private static UICombatText Number(Func<string> format, Color color, float size, bool isRecovery = false) =>
        Template.From(() =>
        {
            var number = new UICombatText { lifeTime = Seconds, format = format(), showPositiveSign = isRecovery };
            var least = isRecovery ? LeastRecovery : int.MinValue;
            var figure = Ui.Label(out Label label).FontSize(size).Bold().TextColor(color).NoWrap().Outlined();
            // Laid out with the names over heads, it keeps clear of them and of the windows, rather than lie over either.
            Ui.Box(figure.At(Anchor.MiddleCenter).Opacity(0).With(new Leap(number, label, color, least))).Named("Combat number")
                .With<Canvas>(canvas => canvas.StandsOverWorld = true)
                .With<TextWrapper>(text => text.engineText = label).With(number);
            return number;
        });

    /// <summary>
    /// Pops the figure, lifts it and fades it. Numbers that follow one another fan out. The same figure leaps again each
    /// time its number is shown anew, but not when the screen that holds it is merely hidden and shown.
    /// </summary>
    private sealed class Leap(UICombatText number, Label label, Color color, int least) : Component
    {
        /// <summary>Starts the figure above the name plate.</summary>
        private const float Clearance = 46;
        private const float Rise = 44, Spread = 40;

        private float drift, begunAt = float.NaN;

        /// <summary>The player's own hero wears no plate, and his figures rise beside him, clear of the foe's.</summary>
        private bool IsOwn => number.CacheObjectFollower.TargetObject == Hud.Hero?.CombatTextTransform;

        protected override void OnEnable()
        {
            if (begunAt == number.ShownAt)
                return;

            begunAt = number.ShownAt;
            label.Enabled = number.Amount >= least && !IsBehindViewer(number.CacheObjectFollower.TargetObject);
            drift = MathF.Sin(Time.Frame * 2.4f) * Spread;
            label.Color = color == Color.White && IsOwn ? Theme.Bad : color;
            Get<OpacityGroup>()!.Alpha = 0;
        }

        private static bool IsBehindViewer(Transform? place) =>
            place.Exists() && Camera.Main is { } view && view.WorldToScreenPoint(place.Position).Z < 1;

        protected override void OnUpdate()
        {
            var age = (Time.Scaled - number.ShownAt) / Seconds;
            var travelled = 1 - MathF.Pow(1 - Maths.Clamp01(age), 3);
            label.Rect.AnchoredPosition = IsOwn
                ? new Vector2(MathF.CopySign(Spread, drift) + drift / 2 * travelled, Rise * travelled - 2 * Rise)
                : new Vector2(drift * travelled, Clearance + Rise * travelled);
            label.Rect.LocalScale = new Vector3(age < 0.05f ? 1.4f : age < 0.1f ? 1.2f : 1);
            Get<OpacityGroup>()!.Alpha = (1 - age) * 3;
        }
    }
}
