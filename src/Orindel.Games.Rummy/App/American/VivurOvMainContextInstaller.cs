using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Values;
using Orindel.Games.Rummy.App.BotNames;
using Orindel.Shared.Rummy.Config;

namespace Orindel.Games.Rummy.App.American;

public sealed class VivurOvMainContextInstaller(GameConfig gameConfig)
    : RummyMainContextInstaller(gameConfig, new VivurOvGameConfigInstaller(gameConfig))
{
    protected override void InstallGame(ContainerBuilder builder)
    {
        base.InstallGame(builder);
        builder.BindConfig<VivurOvConfig>();
        builder.RegisterService<VivurOvMainState>();
        builder.RegisterService<VivurOvOnboardingStateChart>();
        builder.RegisterService<VivurOvCrmService>();
        builder.RegisterService<VivurOvTableGroupProvider>();
        builder.RegisterService<VivurOvRuleSetService>();
        builder.RegisterService<VivurOvPlayerRegions>();
        builder.RegisterService<VivurOvPlayerAvatars>();
        builder.RegisterService<VivurOvFakePlayerNameProvider>();
        builder.RegisterService<VivurOvMatchmakingTipsService>();
    }
}
