/*
 * Keeps two pages of body pairs, the current step's and the last one's, and turns their difference
 * into calls on both bodies. Add fills the current page; Report then calls the bodies, swaps the
 * pages and empties the older one, so it belongs after the step's last Add. Each contact records
 * the Life of both bodies, so a body hidden and shown again starts new contacts.
 */
namespace Goldlap.Engine.Physics;

internal enum ContactPhase
{
    Entered,
    Stayed,
    Left,
}

/// <summary>Compares each step's contacts with the last step's, and tells the bodies what began, lasted and ended.</summary>
internal sealed class ContactBook
{
    private Page _now = new();
    private Page _before = new();

    /// <summary>
    /// Looks at the last reported step only; pairs added since then do not count.
    /// </summary>
    public bool Touched(Body first, Body second) => _before.Holds(Contact.Of(first, second));

    public void Add(Body first, Body second) => _now.Add(Contact.Of(first, second));

    public void Report()
    {
        foreach (var contact in _before.InOrder)
        {
            if (!_now.Holds(contact))
            {
                contact.Report(ContactPhase.Left);
            }
        }

        foreach (var contact in _now.InOrder)
        {
            // An earlier callback of this step may have taken one of the two away.
            if (contact.FirstIsThere && contact.SecondIsThere)
            {
                contact.Report(_before.Holds(contact) ? ContactPhase.Stayed : ContactPhase.Entered);
            }
        }

        (_now, _before) = (_before, _now);
        // After the swap this is the page from a step earlier, whose pairs would otherwise be
        // reported again.
        _now.Clear();
    }

    private readonly record struct Contact(Body First, int FirstLife, Body Second, int SecondLife)
    {
        public bool FirstIsThere => First.IsShown && First.Life == FirstLife;

        public bool SecondIsThere => Second.IsShown && Second.Life == SecondLife;

        public static Contact Of(Body first, Body second) => new(first, first.Life, second, second.Life);

        public void Report(ContactPhase phase)
        {
            if (FirstIsThere)
            {
                First.Report(phase, Second);
            }

            // Checked only now, because the first body's callback may have hidden the second.
            if (SecondIsThere)
            {
                Second.Report(phase, First);
            }
        }
    }

    private sealed class Page
    {
        private readonly HashSet<Contact> _set = [];

        public List<Contact> InOrder { get; } = [];

        /// <summary>
        /// A pair matches in either order, so (A, B) is found as (B, A).
        /// </summary>
        public bool Holds(Contact contact) =>
            _set.Contains(contact)
                || _set.Contains(new Contact(contact.Second, contact.SecondLife, contact.First, contact.FirstLife));

        public void Add(Contact contact)
        {
            if (_set.Add(contact))
            {
                InOrder.Add(contact);
            }
        }

        public void Clear()
        {
            _set.Clear();
            InOrder.Clear();
        }
    }
}
