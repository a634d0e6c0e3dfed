/*
 * Names the entries under which settings, identity and progress outlive a run. Each key is its
 * constant's own name through nameof, so renaming a constant also changes the stored key, and
 * values saved under the old one are no longer found. The lists at the end gather the per-land
 * keys so that callers can pick one by index or loop over them, as resetLandGuides does.
 */
namespace Runemarch.Game.core;

public static partial class globalScp
{
    /// <summary>The keys of the preference store.</summary>
    public static class myPrefs
    {
        /// <summary>
        /// Written together with the next two by saveUserData and read back by Form.signed, which
        /// sends "Null", "Null" and 0 for those not yet stored.
        /// </summary>
        public const string uuId = nameof(uuId);
        public const string uPId = nameof(uPId);
        public const string uLoginType = nameof(uLoginType);
        /// <summary>
        /// Holds an ENUM_TEXT_TYPE as its number. InitScene reads it again for each scene, and EN
        /// stands in while nothing is stored.
        /// </summary>
        public const string uLang = nameof(uLang);
        public const string uBgm = nameof(uBgm);
        public const string uEffect = nameof(uEffect);
        public const string uSpeed = nameof(uSpeed);
        public const string uSkillCutIn = nameof(uSkillCutIn);
        public const string uBtlUiOn = nameof(uBtlUiOn);
        public const string uRating = nameof(uRating);
        public const string uRatingCount = nameof(uRatingCount);
        public const string uMainZoom = nameof(uMainZoom);
        public const string uMainHero = nameof(uMainHero);
        public const string uMainCha = nameof(uMainCha);
        public const string uMainChaOn = nameof(uMainChaOn);
        /// <summary>
        /// The digit is the world index and must match the place in landCha: landCha[3] is
        /// uLandCha3.
        /// </summary>
        public const string uLandCha0 = nameof(uLandCha0);
        public const string uLandCha1 = nameof(uLandCha1);
        public const string uLandCha2 = nameof(uLandCha2);
        public const string uLandCha3 = nameof(uLandCha3);
        public const string uLandCha4 = nameof(uLandCha4);
        public const string uLandCha5 = nameof(uLandCha5);
        public const string uLandCha6 = nameof(uLandCha6);
        public const string uLandCha7 = nameof(uLandCha7);
        public const string uLandCha8 = nameof(uLandCha8);
        public const string uLandCha0On = nameof(uLandCha0On);
        public const string uLandCha1On = nameof(uLandCha1On);
        public const string uLandCha2On = nameof(uLandCha2On);
        public const string uLandCha3On = nameof(uLandCha3On);
        public const string uLandCha4On = nameof(uLandCha4On);
        public const string uLandCha5On = nameof(uLandCha5On);
        public const string uLandCha6On = nameof(uLandCha6On);
        public const string uLandCha7On = nameof(uLandCha7On);
        public const string uLandCha8On = nameof(uLandCha8On);
        /// <summary>
        /// The digit here counts lands from 1 and is no world index: uLand4Guide is landGuide[3],
        /// which goes with landWorlds[3], world 5. resetLandGuides sets all five to -1.
        /// </summary>
        public const string uLand1Guide = nameof(uLand1Guide);
        public const string uLand2Guide = nameof(uLand2Guide);
        public const string uLand3Guide = nameof(uLand3Guide);
        public const string uLand4Guide = nameof(uLand4Guide);
        public const string uLand5Guide = nameof(uLand5Guide);
        public const string uEquipSort = nameof(uEquipSort);
        public const string aLand1 = nameof(aLand1);
        public const string aLand2 = nameof(aLand2);
        public const string aLand3 = nameof(aLand3);
        public const string aLand4 = nameof(aLand4);
        public const string aLand5 = nameof(aLand5);
        /// <summary>
        /// Holds the TUTO step as a number, so a step inserted into that enum shifts the meaning of
        /// progress already saved.
        /// </summary>
        public const string tutorial = nameof(tutorial);

        /// <summary>By world index: which picture of a land's hero is shown, and whether it is.</summary>
        public static readonly IReadOnlyList<string>
            landCha = [uLandCha0, uLandCha1, uLandCha2, uLandCha3, uLandCha4, uLandCha5, uLandCha6, uLandCha7, uLandCha8],
            landChaOn =
                [uLandCha0On, uLandCha1On, uLandCha2On, uLandCha3On, uLandCha4On, uLandCha5On, uLandCha6On, uLandCha7On, uLandCha8On];

        /// <summary>In the order of <see cref="landWorlds"/>: the guidance last given, and the achievement reported.</summary>
        public static readonly IReadOnlyList<string>
            landGuide = [uLand1Guide, uLand2Guide, uLand3Guide, uLand4Guide, uLand5Guide],
            landAchievement = [aLand1, aLand2, aLand3, aLand4, aLand5];
    }
}
