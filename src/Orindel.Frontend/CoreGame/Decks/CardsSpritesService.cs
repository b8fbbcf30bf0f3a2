/*
 * Holds the player's choice of deck, back and suit colours, and loads the sprites for it.
 * InitWithUserPrefs takes over the saved choice without loading anything. LoadCardDeck then
 * releases the previous assets, saves the new choice, loads the deck's catalog and its back, fills
 * the shared DeckSprites and announces it on the bus. Loads are tracked in a list until the next
 * deck or Dispose releases them.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Utilities;
using Keys = Orindel.Shared.Profile.UserPrefsConstants.UserPrefsKeys;

namespace Orindel.Frontend.CoreGame.Decks;

public sealed class CardsSpritesService(
    IMessageBus bus,
    IUserPrefsService prefs,
    CardAssetsCatalog catalog,
    ILocalizationService localization,
    AssetLibrary assets
) : ICardSpritesService, IDisposable
{
    /// <summary>
    /// One instance for the service's lifetime, refilled in place, so whoever holds it sees the new
    /// deck after the Loaded message.
    /// </summary>
    private readonly DeckSprites sprites = new();
    private readonly List<AssetLoad> loads = [];

    public string? CurrentFrontId { get; private set; }
    public string CurrentBackId { get; private set; } = catalog.AvailableBacks[0];
    public DeckColorType CurrentDeckColorType { get; private set; } = catalog.DefaultDeckColor;
    public string CurrentLocaPrefix { get; private set; } = "";
    public bool CurrentDeckIsSingleColor { get; private set; }

    public void InitWithUserPrefs()
    {
        CurrentDeckColorType = (DeckColorType)prefs.Remote.GetInt(Keys.CardSuitColors, (int)catalog.DefaultDeckColor);

        var front = prefs.Remote.GetString(Keys.CardFront);
        // A saved design that the catalog no longer offers gives way to the first one. Null stays
        // null, meaning that nothing was chosen.
        var isGone = front is not null && catalog.GetCardDeckCatalogCollection(front) is null;
        CurrentFrontId = isGone ? catalog.AvailableDeckConfigurations.FirstOrDefault()?.Name : front;

        var back = prefs.Remote.GetString(Keys.CardBack, "");
        CurrentBackId = catalog.AvailableBacks.Contains(back) ? back : catalog.AvailableBacks[0];
    }

    public bool HasSavedFrontId() => !string.IsNullOrEmpty(prefs.Remote.GetString(Keys.CardFront));

    public DeckSprites GetDeckSprites() => sprites;

    /// <summary>
    /// A null or empty id leaves that choice and its saved value alone; the colour type is written
    /// on every call.
    /// </summary>
    public void SetCurrentValues(string? frontId, string? backId, DeckColorType deckColorType)
    {
        if (!string.IsNullOrEmpty(frontId))
            prefs.Remote.SetString(Keys.CardFront, CurrentFrontId = frontId);
        if (!string.IsNullOrEmpty(backId))
            prefs.Remote.SetString(Keys.CardBack, CurrentBackId = backId);
        CurrentDeckColorType = deckColorType;
        prefs.Remote.SetInt(Keys.CardSuitColors, (int)deckColorType);
    }

    public Task LoadNextCardBack()
    {
        var backs = catalog.AvailableBacks;
        // Wraps around: with three backs, index 2 leads to 3 % 3 = 0. A back missing from the list
        // has index -1 and so leads to the first.
        var next = backs[(backs.ToList().IndexOf(CurrentBackId) + 1) % backs.Count];
        return LoadCardDeck(CurrentFrontId, next, CurrentDeckColorType);
    }

    public async Task LoadCardDeck(string? frontId, string backId, DeckColorType deckColorType)
    {
        // Checked before anything is released or saved, so an unknown or null id throws with the
        // current deck untouched.
        var design =
            catalog.GetCardDeckCatalogCollection(frontId) ?? throw new ArgumentException($"invalid deck id: {frontId}");
        ReleaseLoads();
        SetCurrentValues(frontId, backId, deckColorType);

        var deck = await LoadDeck(design);
        // Must follow the deck, whose catalog names the atlas to search. May be null if neither
        // place has the back.
        sprites.BackCard = await LoadBack(deck, backId);
        (sprites.FrontCards, sprites.Suits) =
            deckColorType == DeckColorType.FourColors
                ? (deck.GetFrontsFourColors(), deck.GetSuitsFourColors())
                : (deck.GetFrontsTwoColors(), deck.GetSuitsTwoColors());
        sprites.GlowBackground = deck.Glow;
        sprites.Shadow = deck.Shadow;
        CurrentLocaPrefix = deck.LocaPrefix;
        CurrentDeckIsSingleColor = deck.IsSingleColor;
        // Comes last, so that subscribers find the sprites and the Current values complete. An
        // await may resume on another thread, hence the main thread variant.
        bus.PublishOnMainThread(new DeckSpriteMessages.Loaded());
    }

    public void Dispose()
    {
        ReleaseLoads();
        assets.Remove(catalog);
    }

    private async Task<CardDeckCatalog> LoadDeck(CardDeckCatalogCollection design)
    {
        // The catalog is the provider that turns the address below into a deck, so it has to be
        // registered before the load.
        assets.Add(catalog);
        var language = localization.CurrentLanguage ?? LanguageId.English;
        var address = catalog.AddressOf(
            design,
            design.AvailableLanguages.Contains(language) ? language : design.DefaultLanguage
        );
        if (await Load<CardDeckCatalog>(address) is { } deck)
            return deck;

        var error = $"No CardDeckCatalog found: {address}";
        Log.Error(error);
        throw new InvalidOperationException(error);
    }

    private async Task<Sprite?> LoadBack(CardDeckCatalog deck, string backId)
    {
        if (await Load<Sprite>(SpriteAtlas.AddressOf(deck.DeckAtlasPath, backId)) is { } back)
            return back;

        Log.Warning($"Card back: {backId} is not on the deck atlas: {deck.DeckAtlasPath}");
        return await Load<Sprite>($"{catalog.BackPath}/{backId}.png");
    }

    private AssetLoad<T> Load<T>(string address)
        where T : class
    {
        // Recorded before it is awaited, so that a load which is unfinished or finds nothing is
        // released too.
        var load = assets.LoadAsync<T>(address);
        loads.Add(load);
        return load;
    }

    private void ReleaseLoads()
    {
        loads.ForEach(assets.Release);
        loads.Clear();
    }
}
