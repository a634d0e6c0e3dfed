namespace Runemarch.Game.play;

// Both sides of the last sortie reply. The battle scene takes its armies from these.
public sealed partial class play
{
    public static stf.corps[] corpsData = [], eCorpsData = [];
    public static stf.unit[] unitData = [], eUnitData = [];
    public static stf.hero[] heroData = [], eHeroData = [];
    public static stf.skillSet[] skData = [];
}
