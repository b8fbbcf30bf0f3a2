using Orindel.Engine.Nodes;

namespace Orindel.Frontend.Core.Ui;

/// <summary>The parent of all layers.</summary>
public sealed class UiRoot : Component;
