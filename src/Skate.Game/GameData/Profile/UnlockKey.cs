namespace Skate.Game;

/// <summary>
/// What can be unlocked, then a track's five goals. The names are parts of stored keys and the order is relied on.
/// </summary>
public enum UnlockKey
{
    Board1, Board2, Board3, Board4, Board5, Board6, Board7, Board8, Board9, Board10, Board11, Board12, Board13,
    Trucks1, Trucks2, Trucks3, Trucks4, Trucks5,
    Wheels1, Wheels2, Wheels3, Wheels4, Wheels5, Wheels6, Wheels7, Wheels8, Wheels9, Wheels10, Wheels11, Wheels12,
    Outfit1A, Outfit2A, Outfit3A, Outfit4A, Outfit5A, Outfit6A, Outfit7A, Outfit8A,
    Outfit1B, Outfit2B, Outfit3B, Outfit4B, Outfit5B, Outfit6B, Outfit7B, Outfit8B,
    Level_CommunityCenter, Level_SunsetRoadMotel, Level_DowntownPlaza, Level_Junkyard, Level_IndoorSkatePark, Level_OceanSideVert,
    P1_JoryKShortHair, P2_JoryKCurrent, P3_JoryKLongHair, P4_Rire, P5_Vezore, P6_Dedid, P7_Zedadu, P8_Vedov,
    Achievement_MinScore, Achievement_Secret_Area, Achievement_Sp_Trick, Achievement_All_Item, Achievement_MinCombo,
    MaxItem,
}
