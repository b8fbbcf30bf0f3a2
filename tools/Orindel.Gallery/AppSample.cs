using Orindel.Art.Kit;
using Orindel.Driving;

namespace Orindel.Gallery;

/// <summary>A view in the real app, opened over the lobby of a signed-in player.</summary>
/// <param name="Open">Brings the view up, by clicking or with <see cref="AppSampling.Open"/>.</param>
public sealed record AppSample(string View, Action<HeadlessApp> Open) : Sample(View)
{
    /// <summary>The player that this picture needs, which costs it an app of its own.</summary>
    public Veteran? Player { get; init; }

    /// <summary>The sample changes the player or leaves the lobby, so the next one needs a fresh app.</summary>
    public bool Spoils { get; init; }

    public override void Pose(Studio studio, Action<HeadlessHost> shoot)
    {
        var lobby = studio.Share(() => new Lobby(studio.Options));
        if (Player is not null)
            lobby.Dispose();

        var app = lobby.Enter(Player);
        var isIntact = false;
        try
        {
            var before = app.OpenViews.ToHashSet();
            Open(app);
            shoot(app.Host);
            foreach (var view in app.OpenViews.Except(before).ToList())
                view.Close();
            app.Host.RunFor(0.5);
            isIntact = !Spoils && Player is null && before.SetEquals(app.OpenViews);
        }
        finally
        {
            if (!isIntact)
                lobby.Dispose();
        }
    }

    private sealed class Lobby(GalleryOptions options) : IDisposable
    {
        private HeadlessApp? app;

        public HeadlessApp Enter(Veteran? player)
        {
            if (app is not null)
                return app;

            app = AppSampling.Start(options, player ?? new Veteran());
            app.ExpectsErrors = true; // The studio reports them.
            app.SignInAsGuest();
            app.ReachLobby();
            return app;
        }

        public void Dispose()
        {
            app?.Dispose();
            app = null;
        }
    }
}
