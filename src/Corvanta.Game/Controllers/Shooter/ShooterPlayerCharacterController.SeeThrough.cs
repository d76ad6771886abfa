namespace Corvanta;

// Over the shoulder the hero stands just below the crosshair: while it covers something close, he turns see-through.
public partial class ShooterPlayerCharacterController
{
    /// <summary>How much of the hero shows while something close is under the crosshair.</summary>
    public float seeThroughOpacity = 0.3f;

    /// <summary>Opacity a second.</summary>
    private const float FadeSpeed = 5;

    /// <summary>
    /// Within this many units of the hero, what the crosshair covers is drawn so large that his hat and back would hide most of
    /// it; further off it is small and stands clear of him.
    /// </summary>
    public float seeThroughRange = 6;

    private readonly Dictionary<Renderer, Material[]> ownMaterials = [];
    private float heroOpacity = 1;

    /// <summary>Whether something close to the hero is under the crosshair, so that he would hide it.</summary>
    public bool IsHeroInTheWay { get; private set; }

    private void UpdateSeeThrough()
    {
        IsHeroInTheWay = IsThirdPerson && !IsBlockController && SelectedEntity.Exists() && SelectedEntity != Hero
            && Vector3.Distance(MovementTransform.Position, aimPosition) <= seeThroughRange;
        var wanted = IsHeroInTheWay ? seeThroughOpacity : 1;
        if (heroOpacity == wanted)
            return;

        heroOpacity = Maths.MoveTowards(heroOpacity, wanted, FadeSpeed * Time.Delta);
        ShowHeroOpacity();
    }

    private void ShowHeroOpacity()
    {
        if (Hero.ModelManager.MainModel is not { } model)
            return;

        if (heroOpacity >= 1)
        {
            foreach (var (renderer, materials) in ownMaterials)
                renderer.OrNull()?.Materials = materials;
            ownMaterials.Clear();
            return;
        }

        // Materials may be shared with every hero of the class, who must not fade with this one.
        foreach (var renderer in model.GetAllInChildren<Renderer>())
        {
            if (!ownMaterials.TryGetValue(renderer, out var own))
            {
                own = renderer.Materials;
                ownMaterials[renderer] = own;
                renderer.Materials = [.. own.Select(material => material.Clone())];
            }

            for (var i = 0; i < own.Length; i++)
            {
                var faded = renderer.Materials[i];
                faded.Blend = own[i].Blend == BlendMode.Opaque ? BlendMode.Fade : own[i].Blend;
                faded.Color = own[i].Color.WithAlpha(own[i].Color.A * heroOpacity);
            }
        }
    }
}
