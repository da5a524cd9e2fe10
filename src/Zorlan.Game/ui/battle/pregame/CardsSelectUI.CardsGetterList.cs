namespace Zorlan.UI;

public partial class CardsSelectUI
{
    /// <summary>A list that is read round and round, passing over the cards that have been taken.</summary>
    public sealed class CardsGetterList<T>(IEnumerable<T> cards) : List<T>(cards)
    {
        private readonly List<T> _disabledCards = [];
        private int _currentIndex;
        private bool _ended;

        /// <summary>Whether every card has been read at least once.</summary>
        public bool IsEnded => _ended || Count == 0;

        public void Reset()
        {
            _disabledCards.Clear();
            (_ended, _currentIndex) = (false, 0);
        }

        public void DisableCard(T card)
        {
            if (!_disabledCards.Contains(card))
                _disabledCards.Add(card);
        }

        public T GetCard()
        {
            if (_disabledCards.Count == Count)
                Reset();
            while (true)
            {
                var card = this[_currentIndex];
                _currentIndex = (_currentIndex + 1) % Count;
                _ended |= _currentIndex == 0;
                if (!_disabledCards.Contains(card))
                    return card;
            }
        }
    }
}
