/*
 * Names the role that an Audio_Clip carries beside its clip. Each role has an explicit number,
 * from 0 to 21 without a gap, so moving a line does not change its number.
 */
namespace Chainfold.Game.Data;

/// <summary>The roles of the game's sounds.</summary>
public enum Audio_Enums
{
    BgMusic = 0,
    BtnClick = 1,
    GameStart = 2,
    TileClick = 3,
    TileMerge = 4,
    HighNumGiftBoxOpen = 5,
    HighNumJigsawtoGalleryBtn = 6,
    HighNumReward = 7,
    Diamonds = 8,
    CardSpawnOnBoard = 9,
    Spinwheel = 10,
    Hammer = 11,
    Swap = 12,
    magnet = 13,
    eliminate = 14,
    highNumberPanelOpen = 15,
    DiamondanimHighNumber = 16,
    SpinWheelOpen = 17,
    SpinWheelClose = 18,
    CardPlace = 19,
    jigsawEnterBtn = 20,
    jigsawLevelSelect = 21,
}
