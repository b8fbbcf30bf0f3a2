using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Features.Stickers.Screens.Info;

/// <summary>The jokers' explanation, page by page.</summary>
public sealed class CollectionsJokerInfoPopupPresenter : GenericPagesInfoScreenPresenter;
