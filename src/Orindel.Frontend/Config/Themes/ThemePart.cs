using Orindel.Engine.Nodes;

namespace Orindel.Frontend.Config.Themes;

/// <summary>Builds one piece of seasonal decoration.</summary>
public delegate Node ThemePart();
