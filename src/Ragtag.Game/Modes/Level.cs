/*
 * Declaration order matters: CampainManager casts a level to its layout index, so level1 picks
 * layouts[0].
 */
namespace Ragtag.Game.Modes;

public enum Level
{
    level1, level2, level3, level4, level5, level6, level7, level8, level9, level10,
    level11, level12, level13, level14, level15, level16, level17, level18, level19, level20,
    level21, level22, level23, level24, level25, level26, level27, level28, level29, level30,
}
