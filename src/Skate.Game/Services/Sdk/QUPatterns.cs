namespace Skate.Game;

// The ad SDK's names for the patterns that the game has too.

public abstract class QUSingleton<T> : KQSingleton<T> where T : QUSingleton<T>;

public sealed class QUState(Action? aInitMethod, Action? aUpdateMethod, Action? aFinalizeMethod)
    : KQState(aInitMethod, aUpdateMethod, aFinalizeMethod);

public sealed class QUStateMachine<T> : KQStateMachine<T> where T : struct, Enum
{
    protected override string MissingStateText => "Missing QUState for QUStateMachine state:";
}
