using static Ragtag.Content.Clips.Curves;

namespace Ragtag.Content.Templates;

/// <summary>What fighters ride. Seats are low, so that a rider's reach and aim still meet an enemy on foot.</summary>
public static class Rides
{
    private static readonly Rect TrampleArea = new(1.5f, 0.3f, 3.5f, 5.5f);

    public static readonly Blueprint Horse =
        Steed("horse", ItemTypePet.Horse, health: 2500, speed: 2, CreatureSounds.Horse, Gait.Gallop(2.8f), trample: 20);
    public static readonly Blueprint Camel =
        Steed("camel", ItemTypePet.Camel, health: 3600, speed: 1.4f, CreatureSounds.Camel, Gait.Amble(2.8f), trample: 15);
    public static readonly Blueprint Reindeer =
        Steed("reindeer", ItemTypePet.Reindeer, health: 2000, speed: 2, CreatureSounds.Deer, Gait.Trot(2.8f), trample: 35);

    public static readonly Blueprint Elephant =
        new Breed("mounts/elephant", ItemTypePet.Elephants, Health: 7_000, Speed: 1, CreatureSounds.Elephant)
        { Size = (6.5f, 12), Mass = 800, ProbeX = 1 }
            .Blueprint(elephant =>
            {
                AddSaddle(elephant, new Vector2(0, 12)).isEle = true;

                // It walks with nothing to hold it upright but this.
                elephant.Pet.parentRb2d.InertiaPerMass = 2000;
                Entity tusks = elephant.AddHarm("Tusks", new Rect(5, 0.5f, elephant.Reach - 5, 9), damage: 60, force: 14_000);
                elephant.AddLife(Gait.Plod(3.2f), belly: 2.9f).Show(tusks, 0.1f, 0.6f);
                elephant.AddToss().Show(tusks, 0.24f, 0.5f);
            });

    public static readonly Blueprint Motorbike =
        new Breed("mounts/motorbike", ItemTypePet.Ducati, Health: 3000, Speed: 3, CreatureSounds.Motorbike)
        { Size = (4.6f, 9), Mass = 200, ProbeX = 1.2f }
            .Blueprint(bike =>
            {
                AddSaddle(bike, new Vector2(0, 5));
                AddEngine(bike, wheelRadius: 1.6f, bumperFrom: 2.5f, ram: 22);
            });

    public static readonly Blueprint Car =
        new Breed("mounts/car", ItemTypePet.Car, Health: 16_000, Speed: 2.5f, CreatureSounds.Car) { Size = (6.8f, 9), Mass = 700, ProbeX = 4 }
            .Blueprint(car =>
            {
                // The first to climb in drives. Both sit behind the door and in front of the seats.
                AddSaddle(car, new Vector2(1.2f * car.Side.Forward, 3.9f)).isCar = true;
                car.Pet.parent3 = car.Root.AddChild("BackSeat", new Vector2(-1.2f * car.Side.Forward, 3.9f));
                foreach (string piece in (string[])["body", "wheelBack", "wheelFront"])
                    car.Rig[piece].Require<SpriteRenderer>().Order += 20 * FighterBody.OrderStep;
                AddEngine(car, wheelRadius: 1.4f, bumperFrom: 4.5f, ram: 40);
            });

    private static Blueprint Steed(string drawing, ItemTypePet kind, int health, float speed, CreatureVoice voice, Gait gait, int trample) =>
        // Only its barrel is solid to fighters, and it stops close: they come up beside its neck, within reach of a fist.
        new Breed($"mounts/{drawing}", kind, health, speed, voice) { Size = (2, 9), Mass = 250, ProbeX = -1.6f }.Blueprint(steed =>
        {
            AddSaddle(steed, new Vector2(0, 5.9f));
            steed.AddLife(gait, belly: 2.6f).Show(steed.AddStrike("Hooves", TrampleArea, trample, force: 3000), 0.3f, 0.9f);

            // Head to head with a big body, it rears and snaps at it.
            Entity teeth = steed.AddStrike("Teeth", new Rect(2, 3, steed.Reach - 2, 8.5f), trample * 3, force: 3000);
            steed.AddBite(seconds: 1.2f, lunge: 0.8f, rear: 16).Show(teeth, 0.24f, 0.5f);
        });

    /// <summary>Gives it a seat, the place where a fighter climbs on, and a body that takes the enemy's blows.</summary>
    private static DamePet AddSaddle(Creature mount, Vector2 seat)
    {
        PetManager pet = mount.Pet;
        pet.Model = mount.Model;
        pet.parent2 = mount.Root.AddChild("Seat", seat);
        pet.Entity.LocalPosition = seat;
        pet.Entity.Tag = GearKind.Pet.Tag(mount.Side);
        pet.Entity.Layer = mount.Side.MountLayer;
        pet.Entity.Add(new BoxCollider(new Rect(-1 - seat.X, 1 - seat.Y, 2, 3)) { IsTrigger = true });

        mount.AddHull();
        return mount.Frame.Add(new DamePet { pet = pet, Healthy = pet.Healthy });
    }

    private static void AddEngine(Creature vehicle, float wheelRadius, float bumperFrom, int ram)
    {
        var bumper = new Rect(bumperFrom, 0.3f, vehicle.Reach - bumperFrom, 7);
        PetManager pet = vehicle.Pet;
        foreach (string wheel in (string[])["wheelBack", "wheelFront"]) vehicle.Rig[wheel].Add(new WheelDucati(pet, wheelRadius));
        pet.effectSmoke = vehicle.Rig["exhaust"].AddChild("Smoke", active: false);
        pet.effectSmoke.Add(CreatureEffects.Exhaust());
        pet.effect_Fire = vehicle.AddHarm("Bumper", bumper, ram, force: 9000, period: 0.4f);
        pet.Wreck = CreatureShots.VehicleWreck;

        vehicle.Animate(vehicle.Kind.IdleClip, 0.2f).Body(Still, Sway(0.04f), Still);
        vehicle.Animate(vehicle.Kind.WalkClip, 0.5f).Body(Still, Sway(0.08f, times: 2), Sway(0.8f, around: 1.2f));
    }
}
