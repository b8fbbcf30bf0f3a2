/*
 * Carries what the two frame screens are opened with, including an optional callback for their
 * completion.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Screens.AvatarFrames;

public sealed record AvatarFramesPreviewScreenUiData(Item Item, Action? CompleteAction) : IUiData;

public sealed record AvatarFrameInfoScreenUiData(Action? CompleteAction) : IUiData;
