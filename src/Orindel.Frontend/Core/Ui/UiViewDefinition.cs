using Orindel.Engine.Assets;
using Orindel.Engine.Nodes;

namespace Orindel.Frontend.Core.Ui;

public enum UiType
{
    /// <summary>One instance on a layer, reused for every opening.</summary>
    Modal,

    /// <summary>A new instance for every opening, destroyed when it has closed.</summary>
    Stacked,
}

public enum FillType
{
    Transparent,

    /// <summary>Covers everything behind it, which therefore is not drawn.</summary>
    Opaque,
}

public enum HideType
{
    Normal,
    WhenNotOnTop,
}

/// <summary>Names a screen, popup or overlay. Definitions are compared by identity.</summary>
/// <param name="template">Builds the view, with its presenter on the root; null for a view that this game lacks.</param>
public class UiViewDefinition(
    string name,
    Func<Node>? template = null,
    UiType uiType = UiType.Modal,
    FillType fillType = FillType.Transparent,
    HideType hideType = HideType.Normal
)
{
    public string UiViewName { get; set; } = name;

    public AssetReference? AssetReference { get; set; } =
        template is null ? null : AssetReference.To($"Views/{name}", () => template);

    public UiType UiType { get; init; } = uiType;
    public FillType FillType { get; init; } = fillType;
    public HideType HideType { get; init; } = hideType;

    /// <summary>A free tag that game code sets and test scenarios read.</summary>
    public string? TestContext { get; set; }

    /// <summary>The same kind of view with other looks, for a game that has its own.</summary>
    public UiViewDefinition WithTemplate(Func<Node> other) => new(UiViewName, other, UiType, FillType, HideType);

    public override string ToString() => $"{UiViewName} {AssetReference}";
}
