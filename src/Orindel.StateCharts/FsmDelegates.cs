/*
 * Defines the signatures of the actions, guards and activities that the chart editors accept.
 */
using System.Collections;

namespace Fsm.V1;

public delegate void FsmCreateDelegate(IFsmCreateDelegateArgs args);

public delegate void FsmPlainDelegate();

public delegate void FsmOnEntryDelegate(IFsmEntryDelegateArgs args);

public delegate void FsmEffectDelegate(IFsmEffectDelegateArgs args);

public delegate bool FsmPlainConditionDelegate();

public delegate bool FsmConditionDelegate(IFsmConditionDelegateArgs args);

/// <summary>
/// For activities the return type decides the end: void lasts until Complete is called, an
/// IEnumerator until the routine ends, a Task until the task ends.
/// </summary>
public delegate void FsmPlainDoDelegate(IFsmDoActivity activity);

public delegate void FsmDoDelegate(IFsmDoDelegateArgs args);

public delegate IEnumerator FsmPlainCoroutineDelegate();

public delegate IEnumerator FsmPlainCoroutineDoDelegate(IFsmCoroutineDoActivity activity);

public delegate Task FsmPlainTaskDelegate();

public delegate Task FsmPlainTaskDoDelegate(IFsmTaskDoActivity activity);

public delegate Task FsmTaskDoDelegate(IFsmTaskDoDelegateArgs args);
