using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Documents;
using Orindel.Server.Hosting;

namespace Orindel.Server.Features.Stickers;

/// <summary>A player reads their own sticker collection; only the server writes it.</summary>
internal sealed class StickersModule : IServerModule
{
    public const string Collection = "StickerCollection";

    public void Register(IServiceCollection services) => services.AddSingleton<StickerRewards>();

    public void Allow(DocumentRules rules) => rules.Own(Collection);
}
