/*
 * Plays one logged attack, one call per step of the scene. actionAttack reads the current step
 * from attacker.unit.battleActStep, runs its handler and stores the step that the handler returns.
 * OPEN to FALLING pass through updateStrike, and DUEL holds until a hero duel, if there is one,
 * has ended. From there COUNTER_SKILLS leads back to OPEN with the roles reversed, or WITHDRAW
 * leads to CLOSE. Step and clock stay with the attacker's unit even while the target strikes back.
 */
namespace Runemarch.Game.battle;

// The step machine of an attack. Its middle runs twice: for the attacker's strike, and for the counterattack if the log holds one.
// Close and ranged combat differ only in their Combat.
public sealed partial class battle
{
    /// <summary>
    /// The order matters: actionAttack matches OPEN to FALLING as a range, and the values are kept
    /// as plain integers in battleActStep.
    /// </summary>
    private enum ATTACK_STEP { SKILLS, APPROACH, OPEN, BLOW, AFTERMATH, FALLING, DUEL, COUNTER_SKILLS, WITHDRAW, CLOSE }

    private void actionAttackClose(Troop attacker, Troop target) =>
        actionAttack(attacker, target, new CloseCombat(attacker, target, hitSounds));

    private void actionAttackDistant(Troop attacker, Troop target) =>
        actionAttack(attacker, target, new RangedCombat(attacker, target, launchSounds, hitSounds));

    private void actionAttack(Troop attacker, Troop target, Combat combat)
    {
        var step = (ATTACK_STEP)attacker.unit.battleActStep;
        // While selAct2 is -1 the attacker's own strike plays; any other value is the battleData
        // row of the counterattack.
        var strike = selAct2 == -1
            ? new Strike(attacker, target, battleData[selAct], isCounter: false)
            : new Strike(target, attacker, battleData[selAct2], isCounter: true);
        var next = step switch
        {
            ATTACK_STEP.SKILLS or ATTACK_STEP.COUNTER_SKILLS => announce(strike, attacker.side, combat),
            ATTACK_STEP.APPROACH => combat.approach() ? step : ATTACK_STEP.OPEN,
            >= ATTACK_STEP.OPEN and <= ATTACK_STEP.FALLING => updateStrike(strike, step, attacker.advanceClock(), combat),
            ATTACK_STEP.DUEL => awaitDuel(strike),
            ATTACK_STEP.WITHDRAW => combat.withdraw(routed: strike.routsAttacker) ? step : clearFallen(target),
            _ => closeAttack(attacker, routed: strike.routsAttacker),
        };

        target.isTargeted = next != ATTACK_STEP.CLOSE;

        // One clock runs from the raising of the weapons to the end of the strike; every other step starts its own.
        attacker.unit.battleActStep = (int)next;
        if (next != step && next is not (ATTACK_STEP.BLOW or ATTACK_STEP.AFTERMATH or ATTACK_STEP.FALLING))
        {
            attacker.unit.battleStateTime = 0;
        }
    }

    private ATTACK_STEP announce(Strike strike, Side attacking, Combat combat)
    {
        showCutIns(skillsOf(strike.row, SKILL_TIMING.ATTACK, attacking));
        showCutIns(skillsOf(strike.row, SKILL_TIMING.ATTACK, attacking.other));
        // A counterattack is struck from where the troops already stand, and ranged combat has no
        // approach, so both skip to OPEN.
        return combat is CloseCombat && !strike.isCounter ? ATTACK_STEP.APPROACH : ATTACK_STEP.OPEN;
    }

    private ATTACK_STEP updateStrike(Strike strike, ATTACK_STEP step, float t, Combat combat)
    {
        var timeIsUp = t >= combat.window;
        if (step == ATTACK_STEP.OPEN)
        {
            combat.open(strike);
            step = ATTACK_STEP.BLOW;
        }
        else if (step == ATTACK_STEP.BLOW && t > combat.blowTime(strike))
        {
            // Moving on to AFTERMATH keeps the blow from landing twice. After a long frame the
            // aftermath can follow in this same call.
            strike.land();
            combat.land(strike);
            step = ATTACK_STEP.AFTERMATH;
        }

        // An archer's aftermath in close combat lies beyond the window, and must not be lost with it.
        if (step == ATTACK_STEP.AFTERMATH && (timeIsUp || t > combat.aftermathTime(strike)))
        {
            step = aftermath(strike);
        }

        if (step == ATTACK_STEP.BLOW)
        {
            combat.fly(strike, t);
        }
        else
        {
            strike.struck.updateFieldUnitNotice(rising: true);
        }

        // The end of the window overrides the step reached, so FALLING lasts until then and no
        // longer.
        return timeIsUp ? ATTACK_STEP.DUEL : step;
    }

    private ATTACK_STEP aftermath(Strike strike)
    {
        // With a duel, updateUnitFight is left to takeHit, which runs when the hero's blow
        // arrives.
        if (strike.row.aHeroAct == 1)
        {
            setHeroFight(strike);
            return ATTACK_STEP.DUEL;
        }

        updateUnitFight(strike.struck, strike.row.dHero);
        return strike.struck.hasFalling ? ATTACK_STEP.FALLING : ATTACK_STEP.DUEL;
    }

    private ATTACK_STEP awaitDuel(Strike strike)
    {
        strike.struck.updateFieldUnitNotice(rising: bHeroFight);
        if (bHeroFight)
        {
            updateHeroFight(strike);
            return ATTACK_STEP.DUEL;
        }

        // checkRevenge is asked only after the first strike, so a counterattack is never answered
        // by another.
        return !strike.isCounter && strike.row.tNowState == 1 && checkRevenge() ? ATTACK_STEP.COUNTER_SKILLS : ATTACK_STEP.WITHDRAW;
    }

    private static ATTACK_STEP clearFallen(Troop target)
    {
        target.hideFallen();
        if (target.unit.battleState == BATTLE_STATE.RETIRE)
        {
            target.leaveField(parkingX: 300);
        }

        return ATTACK_STEP.CLOSE;
    }

    /// <summary>
    /// CLOSE runs this and is also its result, so the machine rests here once the attack is over.
    /// </summary>
    private ATTACK_STEP closeAttack(Troop attacker, bool routed)
    {
        attacker.settle();
        if (routed)
        {
            attacker.leaveField(parkingX: -300);
            updateUnitFight(attacker, hIdx: -1);
        }

        return ATTACK_STEP.CLOSE;
    }
}
