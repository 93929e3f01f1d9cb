/*
 * Keeps one contact for each press of a finger and plays it out over the steps. Report, Cancel and
 * ReleaseAll only note the latest position and how a press ended. Advance turns these notes into
 * touches and then drops the contacts whose end it has shown.
 */
namespace Skate.Engine;

/// <summary>Turns a host's finger reports into touches with phases.</summary>
internal sealed class Fingers
{
    private readonly List<Contact> _contacts = [];

    public void Report(long id, Vector2 position, bool down)
    {
        // A contact whose end is noted no longer matches, so a finger that comes down again gets a
        // second contact.
        if (Held(id) is { } known)
            (known.Latest, known.End) = (position, down ? null : TouchStage.Ended);
        else if (down)
            _contacts.Add(new Contact(id) { Seen = position, Latest = position });
    }

    public void Cancel(long id) => Held(id)?.End = TouchStage.Cancelled;

    public void ReleaseAll() => _contacts.ForEach(contact => contact.End ??= TouchStage.Cancelled);

    /// <param name="all">Every touch.</param>
    /// <param name="seen">The touches of the fingers that were not down while an overlay had the input.</param>
    /// <param name="overlaid">An overlay has the input in this step.</param>
    public void Advance(List<Touch> all, List<Touch> seen, bool overlaid)
    {
        for (int i = 0; i < _contacts.Count; i++)
        {
            Contact contact = _contacts[i];
            contact.IsHeldOver |= overlaid;
            Touch touch;
            if (contact.Number is { } number)
            {
                Vector2 delta = contact.Latest - contact.Seen;
                (contact.Seen, contact.IsOver) = (contact.Latest, contact.End is not null);
                TouchStage phase = contact.End ?? (delta == Vector2.Zero ? TouchStage.Resting : TouchStage.Moved);
                touch = new Touch(number, contact.Seen, delta, phase);
            }
            else if (IsFirstOfItsFinger(contact))
            {
                contact.Number = FreeNumber();
                // Still where it came down: a move or an end noted since then shows in the next
                // step.
                touch = new Touch(contact.Number.Value, contact.Seen, Vector2.Zero, TouchStage.Began);
            }
            else
            {
                // For down, up and down within one step, the first contact begins in step 1 and
                // ends in step 2; the second waits here until step 3.
                continue;
            }
            all.Add(touch);
            if (!contact.IsHeldOver)
                seen.Add(touch);
        }
        _contacts.RemoveAll(static contact => contact.IsOver);
    }

    private Contact? Held(long id) => _contacts.Find(contact => contact.Id == id && contact.End is null);

    private bool IsFirstOfItsFinger(Contact contact) => _contacts.Find(other => other.Id == contact.Id) == contact;

    /// <summary>
    /// The asking contact has no number yet, so at least one in the range is free: with 0 and 2
    /// taken among three contacts, it is 1.
    /// </summary>
    private int FreeNumber() =>
        Enumerable.Range(0, _contacts.Count).First(n => _contacts.TrueForAll(contact => contact.Number != n));

    private sealed class Contact(long id)
    {
        public long Id => id;
        public int? Number { get; set; }
        public Vector2 Seen { get; set; }
        public Vector2 Latest { get; set; }
        public TouchStage? End { get; set; }
        public bool IsOver { get; set; }
        public bool IsHeldOver { get; set; }
    }
}
