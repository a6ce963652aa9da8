namespace Goldlap.Game.State;

/// <summary>The kinds of relic, which index <see cref="DataManager.relicCnt"/>.</summary>
public enum RELIC_TYPE
{
    SKL_SPEED_TIME_UP,
    SKL_DOUBLE_TIME_UP,
    SKL_SHADOW_TIME_UP,
    SKL_CREATE_TIME_UP,
    GET_GOLD_QUANT_UP,
    CAR_SPEED_UP,
    GET_CAR_PRICE_DOWN,
    GIFT_CAR_TIME_DOWN,
    RUBY_TWICE_PROB_UP,
    EME_TWICE_PROB_UP,
    MY_CAR_MAX_UP,
    SKL_ELEC_TIME_UP,
}
