/*
 * Registers a single FsmDomain, shared by the container and its nested scopes, as IFsmDomain.
 */
using Autofac;
using Fsm.V1;
using Fsm.V1.Impl;

namespace Orindel.Frontend.Core.Charts;

public sealed class FsmInstaller : Autofac.Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.RegisterType<FsmDomain>().As<IFsmDomain>().SingleInstance();
}
