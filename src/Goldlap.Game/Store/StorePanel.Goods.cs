namespace Goldlap.Game.Store;

public partial class StorePanel
{
    public enum GOODS
    {
        GOLD,
        RUBY,
        EMERALD,
        TYPECAR,
    }
}
