namespace Goldlap.Game.Online.Games;

/// <summary>The ids under which the games service knows the seven leaderboards and the five achievements.</summary>
public sealed record GPGSIds(
    string lb_playtime,
    string lb_mergeCnt,
    string lb_createCnt,
    string lb_mg_BestScore,
    string lb_racingLV,
    string lb_bestCar,
    string lb_goldPercent,
    string achievement_1,
    string achievement_2,
    string achievement_3,
    string achievement_4,
    string achievement_5);
