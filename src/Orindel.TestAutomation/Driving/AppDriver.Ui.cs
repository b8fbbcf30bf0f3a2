using Orindel.Art.People;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Platform.Windows;
using Orindel.TestAutomation.Input;

namespace Orindel.TestAutomation.Driving;

public abstract partial class AppDriver
{
    private static readonly string[] Lobby =
    [
        nameof(UiCatalog.HomeScreen),
        nameof(UiCatalog.BlimpScreen),
        nameof(UiCatalog.FlyingRewardsScreen),
        nameof(UiCatalog.MissionsProgressScreen),
        // The club's mission progress, which shows over the lobby by itself.
        "ClubsMissionProgressScreen",
    ];

    /// <summary>The views that keep the player waiting, and go by themselves.</summary>
    public static readonly string[] Transient =
    [
        nameof(UiCatalog.LoadingScreen),
        nameof(UiCatalog.FadeTransitionScreen),
        nameof(UiCatalog.InteractionBlockScreen),
        nameof(UiCatalog.WaitForServerBlockScreen),
    ];

    public IEnumerable<string> OpenViewNames => OpenViews.Select(view => view.UiViewDefinition.UiViewName);

    public IEnumerable<string> InFrontOfLobby =>
        OpenViewNames.Except(Lobby).Concat(Stage.Scenes.FindAll<SystemWindow>().Select(window => window.Node.Name));

    /// <summary>The lobby is up and the app waits for nothing but the player.</summary>
    public bool IsLobbyUsable =>
        IsOpen(nameof(UiCatalog.HomeScreen))
        && !Stage
            .Scenes.FindAll<UiPresenter>()
            .Any(view => view.IsVisible && Transient.Contains(view.UiViewDefinition.UiViewName));

    public IEnumerable<UiPresenter> OpenViews =>
        Stage.Scenes.FindAll<UiPresenter>().Where(view => view is { IsVisible: true, IsClosing: false });

    public IEnumerable<string> ShownTexts => Stage.Scenes.FindAll<Label>().Select(label => label.PlainText);

    public bool IsOpen<T>()
        where T : UiPresenter => OpenViews.OfType<T>().Any();

    public bool IsOpen(string viewName) => OpenViewNames.Contains(viewName);

    public bool Shows(string text) => ShownTexts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits for an active component of that kind.</summary>
    public T Find<T>(Func<T, bool>? matches = null, double seconds = 60)
        where T : class
    {
        T? found = null;
        Until(
            () => (found = Stage.Scenes.FindAll<T>().FirstOrDefault(matches ?? (_ => true))) is not null,
            seconds,
            typeof(T).Name
        );
        return found!;
    }

    /// <summary>Waits until the pointer can reach the component's node, and clicks there.</summary>
    public void Click(Component target) => Click(target.Node);

    public void Click(Node target)
    {
        LookForCoveredTexts();
        Host.Click(Reach(target));
    }

    /// <summary>Clicks the first button within reach that has this name, or shows this text.</summary>
    public void Click(string nameOrText, double seconds = 60)
    {
        Until(() => FindButton(nameOrText) is not null, seconds, $"a button '{nameOrText}'");
        Click(FindButton(nameOrText)!);
    }

    public Button? FindButton(string nameOrText) =>
        Stage
            .Scenes.FindAll<Button>()
            .FirstOrDefault(button =>
                (
                    button.Node.Name == nameOrText
                    || button.Node.GetAllInChildren<Label>().Any(label => label.PlainText == nameOrText)
                ) && CanClick(button)
            );

    /// <summary>Whether it takes clicks and is in view, or would be once its list is scrolled.</summary>
    public bool CanClick(Button button) =>
        button is { Interactable: true, Node.IsInteractable: true }
        && (Exposed(button.Node) is not null || IsScrolledAway(button.Node));

    public void Drag(Node from, Vector2 to) => Host.Drag(Reach(from), to, frames: 10);

    /// <summary>Scrolls the node into view if its list hides it, waits until it is uncovered, at rest and takes clicks, and answers a point of the screen that hits it.</summary>
    public Vector2 Reach(Node target)
    {
        ScrollIntoView(target);
        Vector2? point = null;
        Until(IsAtRest, 30, $"{target.Path} to be within reach");
        return point!.Value;

        bool IsAtRest()
        {
            // A view takes no clicks while it opens.
            (var before, point) = (point, target.IsInteractable ? Exposed(target) : null);
            return before is { } was && point is { } now && Vector2.Distance(was, now) < 0.5f;
        }
    }

    /// <summary>The point nearest to the node's centre at which nothing covers it.</summary>
    public Vector2? Exposed(Node target, int probesPerSide = 9)
    {
        if (!target.ActiveInHierarchy)
            return null;

        var box = target.ScreenRect;
        var points = Enumerable
            .Range(0, probesPerSide * probesPerSide)
            .Select(i =>
                new Vector2(i % probesPerSide + 0.5f, i / probesPerSide + 0.5f) / probesPerSide - new Vector2(0.5f)
            )
            .OrderBy(offset => offset.LengthSquared())
            .Select(offset => box.Center + offset * box.Size);
        return TouchProbe.Try(target, points).Point;
    }

    public void SignInAsGuest()
    {
        const string accept = "Button_AcceptTerms";
        const string guest = "Button_Guest";
        Until(() => (FindButton(accept) ?? FindButton(guest)) is not null);
        if (FindButton(accept) is not null)
            Click(accept);
        Click(guest);
    }

    /// <summary>Waits until the lobby has stood clear for a while, closing the features' popups and sending away with Escape whatever else it opens with.</summary>
    public void ReachLobby()
    {
        Until(() => IsOpen(nameof(UiCatalog.HomeScreen)));
        for (int clearFor = 0, waited = 0; clearFor < 2; waited++)
        {
            if (waited > 60)
                throw new TimeoutException($"The lobby is still behind {string.Join(", ", InFrontOfLobby)}.");

            Wait(1);
            clearFor = InFrontOfLobby.Any() ? 0 : clearFor + 1;
            if (InFrontOfLobby.Except(Transient).Any() && !CloseFeaturePopup())
                Host.Press(Key.Escape);
        }
    }
}
