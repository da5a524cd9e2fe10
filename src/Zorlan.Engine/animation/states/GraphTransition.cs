namespace Zorlan.Engine;

/// <summary>A way to a state of a <see cref="StateGraph"/>, from one other state or, without one, from any.</summary>
internal sealed record GraphTransition(GraphState? From, GraphState To, When.Test[] Tests, float Fade)
{
    private readonly bool _isTriggered = Tests.Any(test => test.IsTrigger);

    /// <summary>Whether the transition holds. If so, its triggers are used up.</summary>
    public bool TryTake(GraphState current, float progress, float[] parameters)
    {
        if (From is null ? ReferenceEquals(current, To) && !_isTriggered : !ReferenceEquals(current, From))
            return false;

        foreach (var test in Tests)
        {
            var value = test.Index < 0 ? progress : parameters[test.Index];
            if (!(value > test.Low && value < test.High))
                return false;
        }

        ClearTriggers(parameters);
        return true;
    }

    public void ClearTriggers(float[] parameters)
    {
        foreach (var test in Tests)
        {
            if (test.IsTrigger)
                parameters[test.Index] = 0;
        }
    }
}
