namespace Fsm.V1;

public interface IFsmCreateDelegateArgs
{
    IFsmEditor Editor { get; }

    IFsmDomain Domain { get; }
}

public interface IFsmDelegateArgs
{
    /// <summary>The event being processed; null while starting and after a do-activity has completed.</summary>
    IFsmActiveEvent? Event { get; }

    /// <summary>The payload of <see cref="Event"/> if it is a T, else the default.</summary>
    T? Data<T>();
}

public interface IFsmConditionDelegateArgs : IFsmDelegateArgs;

public interface IFsmEntryDelegateArgs : IFsmDelegateArgs;

public interface IFsmEffectDelegateArgs : IFsmDelegateArgs;

public interface IFsmDoDelegateArgs : IFsmDelegateArgs
{
    IFsmDoActivity Activity { get; }
}

public interface IFsmTaskDoDelegateArgs : IFsmDelegateArgs
{
    IFsmTaskDoActivity Activity { get; }
}
