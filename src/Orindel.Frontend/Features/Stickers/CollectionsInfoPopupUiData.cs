/*
 * Carries an optional callback, which is null when left out.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Features.Stickers;

public sealed record CollectionsInfoPopupUiData(Action? CompleteAction = null) : IUiData;
