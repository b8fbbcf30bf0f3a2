using Orindel.Shared.Configuration;

namespace Orindel.Frontend.Config.Values;

public interface IConfigService
{
    /// <summary>The game's design. <see cref="LoadConfig"/> replaces it as a whole.</summary>
    ISharedConfig Values { get; }

    Task LoadConfig();
}
