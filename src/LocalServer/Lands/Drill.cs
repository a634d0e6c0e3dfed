namespace Runemarch.LocalServer.Lands;

/// <summary>What a land's Training ground and War academy allow.</summary>
public static class Drill
{
    extension(Land land)
    {
        public IEnumerable<SoldierClass> Trainable =>
            Catalog.Classes.Where(each => each.Id != SoldierClass.Untrained && land[BuildingType.TrainingGround].RoomFor(each) > 0);

        /// <summary>The academy teaches every type but militia.</summary>
        public int TrainingPercent(SoldierClass soldiers) =>
            soldiers.Type == UnitType.Militia ? 100 : land[BuildingType.Academy].Values[soldiers.Type - UnitType.Infantry];

        /// <summary>How many more of the class the land may have; below 0 when it has too many.</summary>
        public int RoomLeftFor(SoldierClass soldiers)
        {
            var group = land.ReserveOf(soldiers.Id);
            var serving = land.Corps.Units.Where(unit => unit.ClassId == soldiers.Id).Sum(unit => unit.HeadCount);
            return land[BuildingType.TrainingGround].RoomFor(soldiers) - group.People - group.InTraining - serving;
        }
    }
}
