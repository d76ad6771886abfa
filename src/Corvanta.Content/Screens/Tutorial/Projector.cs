namespace Corvanta.Content;

/// <summary>Keeps a film at its player's position, stopping the world for a pause and starting afresh for a replay.</summary>
internal sealed class Projector(VideoPlayer player, Func<Film> stage) : Component
{
    private Film? film;

    protected override void OnUpdate()
    {
        Time.Scale = player.State == VideoState.Paused ? 0 : 1;
        if (film?.TryAdvanceTo(player.Position) == true)
            return;

        film?.Root.Destroy();
        film = stage();
        film.TryAdvanceTo(player.Position);
    }

    protected override void OnDestroy() => Time.Scale = 1;
}
