using Autofac;
using Orindel.Frontend.Profile.Bots;
using Orindel.Frontend.Profile.PlayerAvatars;

namespace Orindel.Frontend.Profile.Players;

/// <summary>A game that has a profile service of its own registers it after this.</summary>
public sealed class PlayerProfileInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<PlayerProfileService>();
        builder.RegisterService<PendingScreens>();
        builder.RegisterService<FeatureUnlockLevels>();
        builder.RegisterService<BotProfiles>();
        builder.RegisterService<PlayerAvatarService>();
        builder.RegisterService<SocialPictures>();
    }
}
