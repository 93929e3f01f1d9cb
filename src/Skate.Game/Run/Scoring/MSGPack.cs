namespace Skate.Game;

/// <summary>A message pre-empts those of a lower priority.</summary>
public enum UIMSGPriority
{
    P1, P2, P3, P4, P5, P6, P7, P8, P9,
}

/// <summary>A message of the HUD.</summary>
/// <param name="msg">Its name, which is also the state of the message toggle that shows it.</param>
/// <param name="dispText">A line shown with it.</param>
public readonly record struct MSGPack(string msg, UIMSGPriority priority, string dispText = "");
