namespace Skate.Game;

/// <summary>Deals the indices below a count in one shuffled order, over and over.</summary>
public sealed class KQRandomIndexArray
{
    private readonly int[] m_array;
    private int m_index = -1;

    public KQRandomIndexArray(int aCapacity)
    {
        m_array = [.. Enumerable.Range(0, aCapacity)];
        for (int i = 0; i < aCapacity; i++)
        {
            int other = Dice.Range(0, aCapacity);
            (m_array[i], m_array[other]) = (m_array[other], m_array[i]);
        }
    }

    public int GetNextIndex()
    {
        m_index = (m_index + 1) % m_array.Length;
        return m_array[m_index];
    }
}
