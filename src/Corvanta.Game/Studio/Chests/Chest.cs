/*
 * Each button method hands its template to Show, which puts a copy in the scene and swaps the
 * start screen for Back. No reference to the copy is kept; rest leaves the view by loading the
 * scene named in SceneName.
 */
namespace Corvanta;

/// <summary>A page for looking at the four kinds of chest, one at a time.</summary>
public class Chest : Component
{
    public const string SceneName = "Demo_visual";

    public SceneObject StartScreen = null!;
    public SceneObject Back = null!;
    public SceneObject Wooden = null!;
    public SceneObject Silver = null!;
    public SceneObject Golden = null!;
    public SceneObject Magical = null!;

    public void Cr_w() => Show(Wooden);

    public void Cr_s() => Show(Silver);

    public void Cr_g() => Show(Golden);

    public void Cr_m() => Show(Magical);

    public void rest() => Scenes.Load(SceneName);

    protected override void OnStart() => Back.SetActive(false);

    private void Show(SceneObject template)
    {
        template.Instantiate();
        StartScreen.SetActive(false);
        Back.SetActive(true);
    }
}
