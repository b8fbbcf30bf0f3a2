/*
 * Registers the manager and the service for the same T, so that ConfigService finds the typed
 * manager its constructor asks for.
 */
using Autofac;
using Orindel.Shared.Configuration;

namespace Orindel.Frontend.Config.Values;

public static class DiExtensions
{
    /// <summary>Makes T the configuration class behind <see cref="IConfigService"/>.</summary>
    public static void BindConfig<T>(this ContainerBuilder builder)
        where T : ISharedConfig, new()
    {
        builder.RegisterService<TypedConfigManager<T>>();
        builder.RegisterService<ConfigService<T>>();
    }
}
