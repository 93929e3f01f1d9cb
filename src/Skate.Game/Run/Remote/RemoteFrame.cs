namespace Skate.Game;

/// <summary>What a frame of the outside multiplayer component asks for.</summary>
public enum RemoteCode
{
    State = 0,
    Stance = 1,
    Sound = 2,
    GrindSound = 3,
    Shadow = 4,
    Pause = 5,
    Resume = 6,
    EndOfMatch = 8,
    BackToLobby = 9,
    LoadScene = 10,
    Start = 11,
}

/// <summary>One frame of text, "code|stamp:payload". It comes from a peer, so nothing in it is trusted.</summary>
/// <param name="Payload">Null when the frame ends with its stamp.</param>
public readonly record struct RemoteFrame(RemoteCode Code, string? Payload)
{
    /// <exception cref="FormatException">There is no code or no stamp.</exception>
    public static RemoteFrame Parse(string text)
    {
        if (text.Split('|') is not [var code, var rest, ..])
            throw new FormatException("It has no stamp.");
        string[] pieces = rest.Split(':');
        Number(pieces[0]);
        return new RemoteFrame((RemoteCode)Whole(code), pieces.ElementAtOrDefault(1));
    }

    public static int Whole(string text) =>
        int.TryParse(text, out int whole) ? whole : throw new FormatException($"\"{text}\" is not a whole number.");

    public static float Number(string text) =>
        float.TryParse(text, out float number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number.");

    /// <summary>Hands a frame to a receiver, which must parse all that it needs before it changes anything.</summary>
    public static void Deliver(string text, Action<RemoteFrame> receive)
    {
        try
        {
            receive(Parse(text));
        }
        catch (FormatException problem)
        {
            Log.Warning($"A malformed remote frame was ignored. {problem.Message}");
        }
    }
}
