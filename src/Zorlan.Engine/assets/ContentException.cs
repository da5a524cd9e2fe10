namespace Zorlan.Engine;

/// <summary>
/// A piece of authored content that is missing or cannot be built. The game cannot go on without it, so, unlike other faults
/// in a hook or routine, it ends the game, and the host names the piece.
/// </summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner)
{
    /// <summary>
    /// Builds a piece. A fault that does not yet say which piece it came from is wrapped in one that names this piece; one that
    /// names a piece already goes on as it is, so the message names the innermost piece that failed.
    /// </summary>
    public static T Building<T>(string piece, Func<T> build)
    {
        try
        {
            return build();
        }
        catch (Exception fault) when (fault is not ContentException)
        {
            throw new ContentException($"{piece} cannot be built: {fault.Message}", fault);
        }
    }

    /// <summary>The content fault that this exception is, or that caused it.</summary>
    public static ContentException? Within(Exception? exception)
    {
        for (; exception is not null; exception = exception.InnerException)
        {
            if (exception is ContentException fault)
                return fault;
        }

        return null;
    }
}
