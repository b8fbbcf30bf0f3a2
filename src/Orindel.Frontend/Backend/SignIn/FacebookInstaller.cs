using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Platform.Identities;

namespace Orindel.Frontend.Backend.SignIn;

public sealed class FacebookInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<SocialNetwork>();
        if (BuildTimeSettings.FacebookLoginEnabled)
            builder.RegisterService<FacebookService>();
        else
            builder.RegisterService<FacebookService.Dummy>();
    }
}
