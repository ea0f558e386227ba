/*
 * Watches a wild boar under its own AI in scripted games, once wandering and once attacking. Each
 * test starts a game of its own by script, fetches the boar by its script name and reads its
 * movement or animator parameters.
 */
using Verdanholm.Game.Creatures;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Wildlife;

public sealed class BoarTests
{
    [Fact]
    public void ALoneBoarRootsAboutFacingTheWayItWalks()
    {
        using var game = new ScriptedGame().Play("""
            start field Galli
            spawn WildBoar as boar at 12 0 0 ai
            wait 1
            """);
        var boar = (WildBoar)game.Named["boar"];
        List<float> headings = [];
        for (int second = 0; second < 12; second++)
        {
            game.Wait(1f);
            var travel = boar.body.Velocity with { Y = 0f };
            Assert.True(travel.Length() > 0.5f, "it has stopped");
            // Compares the way it moves over the ground with the way it faces, so sliding sideways
            // or backwards fails. Angles.Delta takes care of headings on either side of the full
            // turn.
            Assert.InRange(MathF.Abs(Angles.Delta(Angles.Heading(travel), boar.Yaw)), 0f, 20f);
            headings.Add(boar.Yaw);
        }

        // Turned by its own whims, and not dragged back to where it first faced.
        Assert.InRange(headings.Max(heading => MathF.Abs(Angles.Delta(heading, 0f))), 45f, 180f);
    }

    [Fact]
    public void ItsAttackEndsWithTheBite()
    {
        // The boar starts 2 units off with a range of 3, so it can bite at once. After the first
        // wound the two are parted, which leaves 0.2 seconds for the attack flag to drop and the
        // chase to begin.
        using var game = new ScriptedGame().Play("""
            start field Rap
            spawn WildBoar as boar at 2 0 0 ai
            set boar.attackRange 3
            until player.health < 100 within 5
            warp 40 0 0 0
            wait 0.2
            """);
        var boar = (WildBoar)game.Named["boar"];

        // Left set, it would lend the chase its extra force from then on.
        Assert.False(boar.anm.GetBool(AnimParams.Attack));
        Assert.Equal(MoveCodes.Walk, boar.anm.GetInt(AnimParams.Move));
    }
}
