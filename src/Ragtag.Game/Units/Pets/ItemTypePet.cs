/*
 * Sorts the kinds of creature into groups and derives reach and clip names from the enum value
 * alone, without state. PetManager branches on the groups to choose how a kind acts, takes hits
 * and dies. A kind that joins no group acts as a walking beast, with range 18 and the default
 * clips.
 */
namespace Ragtag.Game.Units;

public enum ItemTypePet
{
    Dragon, Horse, Camel, Wolf, Elephants, Saber, Eagle, KingKong, Toilet_1, Toilet_3, Ducati, Tiger, Car, Reindeer, Kamikaze, Fish, Bee,
}

public static class PetKinds
{
    extension(ItemTypePet kind)
    {
        public bool IsVehicle => kind is ItemTypePet.Ducati or ItemTypePet.Car;
        public bool IsSteed => kind is ItemTypePet.Horse or ItemTypePet.Camel or ItemTypePet.Reindeer or ItemTypePet.Elephants;
        public bool IsMount => kind.IsSteed || kind.IsVehicle;
        public bool IsFlyer => kind is ItemTypePet.Eagle or ItemTypePet.Bee;
        // A hit makes these flinch: PetManager.TakeDamage starts the flinch before it subtracts
        // the damage.
        public bool IsPredator => kind is ItemTypePet.Wolf or ItemTypePet.Saber or ItemTypePet.Tiger or ItemTypePet.Fish;
        public bool IsSpitter => kind is ItemTypePet.Toilet_1 or ItemTypePet.Toilet_3;

        /// <summary>It plays one clip all through the battle, whatever it is doing.</summary>
        public bool IsContraption => kind.IsSpitter || kind == ItemTypePet.Kamikaze;

        /// <summary>It stops walking once its probe meets an enemy this near.</summary>
        public float Range => kind switch
        {
            ItemTypePet.Eagle or ItemTypePet.Bee => 65,
            ItemTypePet.KingKong => 30,
            ItemTypePet.Tiger => 20,
            ItemTypePet.Elephants => 8,
            ItemTypePet.Saber => 7,
            ItemTypePet.Wolf or ItemTypePet.Fish => 6,
            _ => kind.IsMount ? 4 : 18,
        };

        public string IdleClip => kind.IsFlyer ? "bay" : kind.IsVehicle ? "Idle" : kind.IsContraption ? "idle" : "dung yen";

        // Contraptions would fall through to "chay", but PetManager.Walk skips the clip for them,
        // so their attack loop plays on.
        public string WalkClip => kind switch
        {
            ItemTypePet.Dragon => "di bo",
            ItemTypePet.KingKong => "di",
            _ => kind.IsFlyer ? "bay" : kind.IsVehicle ? "Run" : "chay",
        };

        public string AttackClip => kind switch
        {
            ItemTypePet.Dragon => "tan cong 2",
            ItemTypePet.Saber => "tan cong 1",
            _ => kind.IsContraption ? "attack" : "tan cong",
        };

        // In PetManager.DestroyMachine vehicles and the Kamikaze blow up before this is read, so
        // there "die" serves the spitters.
        public string DeathClip => kind.IsContraption ? "die" : "chet";
    }
}
