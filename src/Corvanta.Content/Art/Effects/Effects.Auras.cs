/*
 * Registers the looping effects that mark a lasting state, such as rage, chill or stun. AddAuras
 * gives each a name, a socket and its particle layers, and Aura passes them on to Once without
 * sounds. Once builds an effect that plays a single time, so Aura then sets the loop flags on the
 * effect and its layers.
 */
namespace Corvanta.Content;

public sealed partial class Effects
{
    private const float AuraFadeSeconds = 1;

    private void AddAuras()
    {
        Aura("RageAura", Floor, root =>
        {
            root.Circle(Glow.Rage, 0.7f);
            root.Rays(Glow.Rage, 10, 0.6f, speed: 3.5f);
        });
        Aura("HasteAura", Floor, root => root.Trail(Glow.Wind, 16, 0.35f, 0.5f).Raised(0.2f));
        Aura("FocusAura", Floor, root =>
        {
            root.Circle(Glow.Arcane, 0.7f);
            root.Motes(Glow.Arcane, 4, 0.6f);
        });
        Aura("RegenAura", Floor, root => root.Motes(Glow.Life, 8, 0.6f));
        Aura("BlessAura", Floor, root => root.Motes(Glow.Holy, 8, 0.6f));
        Aura("ChillAura", Floor, root =>
        {
            root.Circle(Glow.Frost, 0.7f);
            root.Motes(Glow.Frost, 9, 0.6f, speed: 1.2f);
        });
        // Trail would derive a radius of 0.16 from the size 0.4; this widens it so that the flames
        // surround the body.
        Aura("BurnAura", Body, root => root.Trail(Glow.Fire, 16, 0.4f, 0.6f).Radius = 0.5f);
        Aura("PoisonAura", Body, root => root.Trail(Glow.Poison, 8, 0.28f, 0.8f).Radius = 0.55f);
        Aura("CurseAura", Body, root => root.Trail(Glow.Shadow, 8, 0.35f, 0.8f).Radius = 0.55f);
        // With no speed and a strong swirl, the stars circle over the head instead of rising.
        Aura("StunAura", Overhead, root => root.Motes(Glow.Holy, 7, 0.45f, speed: 0)
            .With(stars => (stars.Emitter, stars.Swirl, stars.Size, stars.Growth) = (EmitterShape.Ring, 400, 0.36f, 1)));
    }

    private void Aura(string name, string socket, Action<SceneObject> paint) => Once(name, socket, AuraFadeSeconds, [], root =>
    {
        // The layers must exist before the loop below can reach them. Once has already added the
        // GameEffect, so Get finds it.
        paint(root);
        root.Get<GameEffect>()!.isLoop = true;
        root.GetAllInChildren<ParticleSystem>(includeInactive: true).ForEach(layer => layer.Loop = true);
    });
}
