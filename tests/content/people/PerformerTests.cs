/*
 * Drives a person's rig through idling, walking and turning, and checks the feet and hips that the
 * Performer poses. A test makes a Walker and calls Go for one stretch of movement after another;
 * Go moves the root, has the body posed and calls Watch for both feet. Watch asserts within the
 * frame and compares it with the frame before, so the calls on one walker form a continuous route.
 * Steps and DeepestDip add up over that route.
 */
namespace Cordon.Tests;

public sealed class PerformerTests
{
    private const float Frame = 1 / 30f;

    /// <summary>The shortest model takes the longest steps for her size.</summary>
    private const int Grandmother = 5;

    [Fact]
    public void Feet_neither_slide_nor_sink_nor_leave_their_legs_on_a_route_with_turns() => Fresh.Engine(static _ =>
    {
        foreach (var gait in (EBodyAnimation[])[EBodyAnimation.walk, EBodyAnimation.ZombieWalk])
        {
            var walker = new Walker();
            walker.Go(EBodyAnimation.idle, seconds: 1);
            walker.Go(gait, seconds: 3, PeopleTemplates.WalkingSpeed);
            walker.Go(gait, seconds: 1, degreesPerSecond: -180);
            walker.Go(gait, seconds: 0.5f, PeopleTemplates.WalkingSpeed, degreesPerSecond: 180);
            walker.Go(gait, seconds: 2, PeopleTemplates.WalkingSpeed);
            walker.Go(EBodyAnimation.idle, seconds: 2);

            Assert.InRange(walker.Steps, 10, 22);
            // Taken after two idle seconds, so a last step that brings the feet together is still
            // allowed; the sixteen seconds of waiting that follow must add none.
            int steps = walker.Steps;
            foreach (var waiting in (EBodyAnimation[])[EBodyAnimation.idle, EBodyAnimation.WorkedUp])
                walker.Go(waiting, seconds: 8);

            Assert.Equal(steps, walker.Steps);
        }
    });

    [Fact]
    public void A_walk_at_few_frames_a_second_stays_upright() => Fresh.Engine(static _ =>
    {
        var walker = new Walker(frame: 0.14f);
        walker.Go(EBodyAnimation.walk, seconds: 2, PeopleTemplates.WalkingSpeed);
        // The first two seconds take the body from rest into the walk, so their dip is dropped.
        walker.DeepestDip = 0;
        walker.Go(EBodyAnimation.walk, seconds: 6, PeopleTemplates.WalkingSpeed);

        Assert.InRange(walker.DeepestDip, 0.01f, 0.06f);
    });

    /// <summary>Moves a body as the rules do, and watches the ball and the ankle of each foot in every frame.</summary>
    private sealed class Walker
    {
        private readonly PersonModel model = PersonModel.Arrivals[Grandmother];
        private readonly PersonRig rig;
        private readonly float frame;
        private readonly Performer performer;
        /// <summary>
        /// The previous frame's result for each side. Both entries start as not planted, so the
        /// first frame can neither fail as a slide nor count as a step.
        /// </summary>
        private readonly (Vector3 Ball, bool IsPlanted)[] feet = new (Vector3, bool)[2];

        public Walker(float frame = Frame)
        {
            this.frame = frame;
            rig = new PersonRig(model);
            performer = new Performer(model, rig.Figure.animator, rig.Figure.Transform, rig.Figure.bones, voice: null);
        }

        public int Steps { get; private set; }

        /// <summary>How far the hips have been below their standing height, in metres.</summary>
        public float DeepestDip { get; set; }

        public void Go(EBodyAnimation animation, float seconds, float speed = 0, float degreesPerSecond = 0)
        {
            rig.Figure.animator.CrossFade(Animator.Hash(animation.ToString()), 0);
            for (float time = 0; time < seconds; time += frame)
            {
                Application.Step(frame);
                rig.Root.Transform.Rotate(new Vector3(0, degreesPerSecond * frame, 0));
                rig.Root.Transform.Position += rig.Root.Transform.Forward * speed * frame;
                // Runs after the root has moved, and the feet are read only afterwards, so the
                // checks see the pose that belongs to this position.
                performer.Perform(new Vector3(0, 1.6f, -3), isZombie: false);
                Watch(side: 0);
                Watch(side: 1);
                float standing = model.Anatomy.Joint(Bone.Pelvis).Y * model.Scale;
                DeepestDip = Math.Max(DeepestDip, standing - Where(Bone.Pelvis, Bone.Pelvis, side: 0).Y);
            }
        }

        private void Watch(int side)
        {
            var ball = Where(Bone.Toes, carriedBy: Bone.Foot, side);
            float height = ball.Y - model.Anatomy.Joint(Bone.Toes).Y * model.Scale;
            bool isPlanted = height < 1e-5f;

            Assert.True(height > -0.001f, $"A foot sank by {-height} m.");
            // The foot's bone and the shin's bone each carry the ankle to a place of their own;
            // more than a centimetre between the two means that the foot has come off the leg.
            Assert.InRange(Vector3.Distance(Where(Bone.Foot, Bone.Foot, side), Where(Bone.Foot, Bone.Shin, side)), 0, 0.01f);
            if (isPlanted && feet[side].IsPlanted)
                Assert.InRange(Vector3.Distance(ball, feet[side].Ball), 0, 0.001f);

            Steps += feet[side].IsPlanted && !isPlanted ? 1 : 0;
            feet[side] = (ball, isPlanted);
        }

        private Vector3 Where(Bone joint, Bone carriedBy, int side)
        {
            // Takes the joint from the unposed body, mirrored for side 1, and moves it by the
            // posed bone that carries it, so one joint can be asked for through two bones.
            var bind = side == 0 ? model.Anatomy.Joint(joint) : Sculpt.Mirrored(model.Anatomy.Joint(joint));
            var bone = rig.Figure.bones[side == 0 ? (int)carriedBy : BoneWeights.OnLeft(carriedBy)];
            return rig.Figure.Transform.ToWorld(Vector3.Transform(bind, bone));
        }
    }
}
