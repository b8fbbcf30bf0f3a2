/*
 * Registers the profile service together with services it draws on, such as the pending screens,
 * unlock levels and bot profiles, and those for avatars.
 */
using Autofac;
using Orindel.Frontend.Profile.Bots;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Frontend.Profile.Players;

/// <summary>A game that has a profile service of its own registers it after this.</summary>
public sealed class PlayerProfileInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // Autofac resolves a service to its last registration by default, so a later one takes the
        // place of this.
        builder.RegisterService<PlayerProfileService>();
        builder.RegisterService<PendingScreens>();
        builder.RegisterService<LevelUnlocks>();
        builder.RegisterService<CardTablePictures>();
        builder.RegisterService<FeatureUnlockLevels>();
        builder.RegisterService<BotProfiles>();
        builder.RegisterService<PlayerAvatarService>();
        builder.RegisterService<SocialPictures>();
    }
}
