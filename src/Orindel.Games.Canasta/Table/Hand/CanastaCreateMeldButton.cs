using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Table.Hand;

public enum HandMeldMode
{
    None = 0,
    Create = 1,
    Extend = 2,
}

public sealed record HandMeldButtonState(CanastaRank Rank, HandMeldMode HandMeldMode);

/// <summary>The button over a rank column of the hand: it melds the column, or lays its card off, as it is pressed.</summary>
public sealed class CanastaCreateMeldButton : GenericButton
{
    public static readonly IReadOnlyDictionary<HandMeldMode, string> LayerCompositionLookup = new Dictionary<
        HandMeldMode,
        string
    >
    {
        [HandMeldMode.None] = "None",
        [HandMeldMode.Create] = "ButtonMeld_Create",
        [HandMeldMode.Extend] = "ButtonMeld_Extend",
    };

    private Tween? showTween;

    public CanastaRank Rank { get; private set; } = CanastaRank.Undefined;
    public HandMeldMode HandMeldMode { get; private set; } = HandMeldMode.Create;
    public bool IsVisible => HandMeldMode != HandMeldMode.None;

    public event Action<CanastaRank, HandMeldMode>? OnInteraction;

    /// <summary>How wide the button must be for its word at the smallest size that text takes.</summary>
    public float WordWidth =>
        Word is { } word
            ? word.Measure(float.PositiveInfinity).X * TextStyles.Smallest / word.FontSize + 2 * Words.SlimPadding
            : 0;

    private Label? Word => Layer?.FindDeep(WordName)?.Get<Label>();

    private Node? Layer => LayerCompositionLookup.TryGetValue(HandMeldMode, out var name) ? Node.FindDeep(name) : null;

    private CanvasGroup Fade => Node.GetOrAdd<CanvasGroup>();

    public void Init(CanastaRank rank)
    {
        Animate = false;
        Rank = rank;
        Node.Name = $"MeldButton_{rank}";
        SetMeldMode(HandMeldMode.None);
    }

    public void SetMeldMode(HandMeldMode mode)
    {
        if (mode == HandMeldMode)
            return;
        HandMeldMode = mode;
        foreach (var (layerMode, name) in LayerCompositionLookup)
            Node.FindDeep(name)?.Active = layerMode == mode;
        showTween?.Kill();
        if (mode == HandMeldMode.None)
        {
            Fade.Alpha = 0;
            Node.Active = false;
            return;
        }
        Node.Active = true;
        showTween = Fade.FadeTo(1, 0.2f);
    }

    /// <summary>Takes that width, with its word where the word fits it, and its sign where it does not.</summary>
    public void Fit(float width)
    {
        Node.Width = width;
        var fits = WordWidth <= width;
        foreach (var layer in LayerCompositionLookup.Values.Select(Node.FindDeep).OfType<Node>())
        {
            layer.FindDeep(WordName)?.Active = fits;
            layer.FindDeep(SignName)?.Active = !fits;
        }
    }

    internal const string WordName = "Word";
    internal const string SignName = "Sign";

    /// <summary>Fires as the pointer goes down, not on release.</summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsVisible && IsInteractable)
            OnInteraction?.Invoke(Rank, HandMeldMode);
    }
}

/// <summary>
/// The meld button: it reads Meld over a column to meld, and Lay off over a card to lay off; where its column is too
/// narrow for the word, it shows a sign: cards laid down, or a plus.
/// </summary>
internal static class CanastaCreateMeldButtonTemplate
{
    public const float Height = 64;

    public static Node Build()
    {
        var button = new CanastaCreateMeldButton();
        var node = Words.ColorButton(
            button,
            Palette.Gold,
            Mode("ButtonMeld_Create", "Canasta.MeldButton", MaterialIconKind.CardsPlaying),
            Mode("ButtonMeld_Extend", "Canasta.AddButton", MaterialIconKind.PlusThick).Hidden()
        );
        return node.Slim(Height).Do(n => n.Pivot = new(0, 0.5f));
    }

    private static Node Mode(string name, string word, MaterialIconKind sign) =>
        Words
            .Stack(
                Words.Heading(word).Named(CanastaCreateMeldButton.WordName),
                Words.Icon(sign, 40).Named(CanastaCreateMeldButton.SignName).Hidden()
            )
            .Named(name);
}
