using System.Reflection;
using Autofac;
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Ui.Kit;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using Orindel.Shared.Timers;

namespace Orindel.Gallery.Samples;

/// <summary>Shows views that need only the UI kit, with stand-ins for the services around it.</summary>
public static class UiKitStage
{
    /// <summary>
    /// Comes to 12 minutes 42 seconds, so FindTimer passes 762 seconds.
    /// </summary>
    public static readonly TimeSpan TimerLength = TimeSpan.FromMinutes(12.7);

    public static TemplateSample View(
        string name,
        Func<UiCatalog, UiViewDefinition> view,
        IUiData? data = null,
        Action<HeadlessHost>? then = null
    ) => View(name, view, _ => data, then);

    /// <summary>A view whose data says what its callers would say, in the stage's language.</summary>
    public static TemplateSample View(
        string name,
        Func<UiCatalog, UiViewDefinition> view,
        Func<ILocalizationService, IUiData?> data,
        Action<HeadlessHost>? then = null
    ) =>
        new(name, () => Overlay())
        {
            Install = Install,
            SetUp = (host, tree) =>
            {
                // The backdrop goes behind the layers of the view system.
                tree.GetInParents<Canvas>()!.SortOrder = int.MinValue;
                // The clock is a static member, so hosts share it; each setup points it at its own
                // host's time before the view opens.
                DateTimeExt.Clock = host.Resolve<TimeProvider>();
                host.Resolve<IUiSystem>()
                    .Open(
                        view(host.Resolve<UiCatalog>()),
                        UiCanvasList.Popups,
                        data(host.Resolve<ILocalizationService>())
                    );
                host.Step(3);
                then?.Invoke(host);
            },
        };

    /// <summary>A view that is in no catalog; <paramref name="build"/> also hands out how to fill it.</summary>
    public static TemplateSample Sheet(string name, Func<(Node Tree, Action Fill)> build)
    {
        // Stays null until Build runs and puts the fill action here. The last action relies on
        // that having happened while the view was opened and the host took its three steps.
        Action? fill = null;
        return View(name, _ => new UiViewDefinition(name, Build), then: _ => fill!());

        Node Build()
        {
            (var tree, fill) = build();
            // A tree that already has a presenter keeps it; a plain one is added only where there
            // is none.
            return tree.Get<UiPresenter>() is null ? tree.With(new UiPresenter()) : tree;
        }
    }

    public static void Install(ContainerBuilder builder)
    {
        builder.RegisterModule<UiKitInstaller>();
        builder.RegisterService<GameConfig>();
        builder.RegisterService<AudioCatalog>();
        builder.RegisterService<MetaGameFunctions>();
        Add<IBackendService>();
        Add<IBackendSettings>();
        Add<IVipRankService>();
        Add<ILevelScaleService>();
        Add<ITracker>();
        Add<IAudioService>();
        Add<IInteractionBlockService>();
        Add<ICardOrderPreferenceService>();
        Add<IRuleSetService>();
        Add<IMarketService>();
        Add<IAppService>("1.0.0");
        Add<IHelpshiftService>(true);
        Add<IFeatureFlagsService>(true);
        Add<ITablesService>("1,200");
        Add<INotificationBadgeService>(true, 2);
        Add<IInventoryService>(new List<Item> { new(ItemConstants.SC, 12_500), new(ItemConstants.HC, 48) });
        Add<IPlayerProfileService>(new PublicProfile { Avatar = "Avatar_Female_2", Level = 12 });
        Add<ICardSpritesService>(Deck(), DeckColorType.FourColors);
        builder.RegisterInstance(StandIn.Answering<IPlayerAvatarService>(FindAvatar));
        builder.RegisterInstance(StandIn.Answering<ITimerService>(FindTimer));

        void Add<T>(params object[] answers)
            where T : class => builder.RegisterInstance(StandIn.For<T>(answers));
    }

    private static DeckSprites Deck()
    {
        // Both lists below are made from this one array, so the same index means the same suit in
        // each.
        SuitSymbol[] suits = [SuitSymbol.Diamonds, SuitSymbol.Hearts, SuitSymbol.Spades, SuitSymbol.Clubs];
        return new DeckSprites
        {
            Suits = [.. suits.Select(suit => Suits.Colored(suit, fourColors: true))],
            FrontCards = [.. suits.Select(suit => CardArt.Face(CardFace.Of(suit, CardRank.Queen)))],
            BackCard = Atlas.Get("Back_Red"),
        };
    }

    private static object? FindAvatar(MethodInfo method, object?[] arguments)
    {
        // Calls are told apart by their arguments, not by the method: an id with a callback gets
        // its sprite at once, before the call returns. Any other call just gets null.
        if (arguments is [string id, Action<Sprite?, string> answer])
            answer(Atlas.Get(id), id);
        return null;
    }

    private static object? FindTimer(MethodInfo method, object?[] arguments)
    {
        // The timer goes back through the second argument, as for an out parameter, and any id is
        // answered with one built from the present server time. Calls of another shape still
        // return true.
        if (arguments is [string id, _])
            arguments[1] = new TimerVO(id, DateTimeExt.UtcServer, (int)TimerLength.TotalSeconds);
        return true;
    }
}
