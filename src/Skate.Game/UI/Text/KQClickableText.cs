namespace Skate.Game;

/// <summary>Turns a press on the text mesh of its node into the character and the word under it.</summary>
public class KQClickableText : Component
{
    protected TypesetText? m_text;

    public void OnPointerDown(Vector2 position, Camera camera)
    {
        if (GetIndexOfClick(camera.RayThrough(position)) is not (>= 0 and int index))
            return;
        OnTextIndexClicked(index);
        OnWordClicked(GetWordAtIndex(index));
    }

    /// <summary>-1 where the ray meets no character.</summary>
    public int GetIndexOfClick(Ray ray)
    {
        Vector3 origin = Node.PointToLocal(ray.Origin);
        Vector3 direction = Node.PointToLocal(ray.At(1f)) - origin;
        if (m_text == null || direction.Z == 0f)
            return -1;
        return m_text.CharacterAt((origin + direction * ((m_text.OffsetZ - origin.Z) / direction.Z)).AsVector2());
    }

    /// <summary>The run of letters that the character belongs to; empty when it is no letter.</summary>
    public string GetWordAtIndex(int index)
    {
        string text = m_text?.Text ?? "";
        bool IsLetter(int at) => at >= 0 && at < text.Length && char.IsLetter(text[at]);
        if (!IsLetter(index))
            return "";

        (int start, int end) = (index, index);
        while (IsLetter(start - 1))
            start--;
        while (IsLetter(end))
            end++;
        return text[start..end];
    }

    protected virtual void OnTextIndexClicked(int index) { }

    protected virtual void OnWordClicked(string word) => Log.Info(word);

    protected override void OnStarted() => m_text = Node.Get<TypesetText>();

    protected override void OnFrame()
    {
        if (InterfaceManager.IsBlocked || m_text is not { IsRunning: true })
            return;
        for (int i = 0; i < Inputs.Current.Touches.Count; i++)
        {
            if (Inputs.Current.Touches[i] is { Phase: TouchStage.Began } touch
                && (InterfaceManager.Instance?.Camera ?? Camera.Main) is { } camera)
                OnPointerDown(touch.Position, camera);
        }
    }
}
