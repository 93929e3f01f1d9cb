/*
 * Turns the clicks of several buttons into one OnButton call that carries the button's position in
 * the array. The constructor subscribes one fixed method per position, and each forwards its
 * number through TryOnButton, which does nothing while OnButton is unset.
 */
namespace Skate.Game;

/// <summary>Reports a click on any of up to eight buttons by the button's index.</summary>
public sealed class KQButtonArray
{
    public Action<int>? OnButton;

    public KQButtonArray(Button[] buttons, bool removeAllListeners)
    {
        Action[] listeners = [OnButton0, OnButton1, OnButton2, OnButton3, OnButton4, OnButton5, OnButton6, OnButton7];
        for (int i = 0; i < buttons.Length; i++)
        {
            // Clearing has to come before subscribing, or it would remove the new listener as
            // well.
            if (removeAllListeners)
                buttons[i].RemoveClickListeners();
            // Buttons from index 8 on get no listener.
            if (i < listeners.Length)
                buttons[i].Clicked += listeners[i];
        }
    }

    public void TryOnButton(int index) => OnButton?.Invoke(index);

    public void OnButton0() => TryOnButton(0);
    public void OnButton1() => TryOnButton(1);
    public void OnButton2() => TryOnButton(2);
    public void OnButton3() => TryOnButton(3);
    public void OnButton4() => TryOnButton(4);
    public void OnButton5() => TryOnButton(5);
    public void OnButton6() => TryOnButton(6);
    public void OnButton7() => TryOnButton(7);
}
