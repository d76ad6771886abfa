/*
 * Declares a component with a static instance field and a tip method.
 */
namespace Corvanta;

public class ButtonAnimationUpLevel : Component
{
    public static ButtonAnimationUpLevel? instance;

    public void LevelTip() { }
}
