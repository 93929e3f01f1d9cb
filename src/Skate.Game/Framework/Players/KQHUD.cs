namespace Skate.Game.Framework;

/// <summary>Base of what a local player is shown over the game.</summary>
public class KQHUD : KQFrameworkBehaviour
{
    public event Action<KQController?>? OnControllerChanged;

    public KQController? Controller
    {
        get => field.OrNull();
        set
        {
            field = value;
            OnControllerChanged?.Invoke(value);
        }
    }

    public bool IsHUDCinematic { get; protected set; } = true;

    public virtual void SkipCinematic() { }

    public virtual void ClearScore() { }

    public virtual void FadeInAndOut() { }
}
