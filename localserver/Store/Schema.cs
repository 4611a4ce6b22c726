namespace Tallory.LocalServer.Store;

/// <summary>
/// The database's steps, applied in order once each and counted in the file's user version. Later services append
/// steps; a step already shipped is never edited.
/// </summary>
public static class Schema
{
    public static readonly IReadOnlyList<string> Steps =
    [
        """
        CREATE TABLE accounts (
            id TEXT PRIMARY KEY,
            guest_did TEXT UNIQUE,
            created_at INTEGER NOT NULL);
        CREATE TABLE account_links (
            provider TEXT NOT NULL,
            open_id TEXT NOT NULL,
            account_id TEXT NOT NULL REFERENCES accounts(id),
            PRIMARY KEY (provider, open_id),
            UNIQUE (account_id, provider));
        CREATE TABLE account_tokens (
            hash TEXT PRIMARY KEY,
            kind TEXT NOT NULL CHECK (kind IN ('access', 'refresh')),
            account_id TEXT NOT NULL REFERENCES accounts(id),
            expires_at INTEGER NOT NULL);
        CREATE TABLE players (
            id INTEGER PRIMARY KEY,
            show_id INTEGER NOT NULL UNIQUE,
            account_id TEXT NOT NULL UNIQUE REFERENCES accounts(id),
            open_id TEXT NOT NULL DEFAULT '',
            nick_name TEXT NOT NULL,
            gender INTEGER NOT NULL DEFAULT 0,
            avatar TEXT NOT NULL DEFAULT '',
            email TEXT NOT NULL DEFAULT '',
            country TEXT NOT NULL DEFAULT '',
            create_time INTEGER NOT NULL,
            initialized INTEGER NOT NULL DEFAULT 0 CHECK (initialized IN (0, 1)),
            raffle_enabled INTEGER NOT NULL DEFAULT 0 CHECK (raffle_enabled IN (0, 1)));
        CREATE TABLE hub_sessions (
            hash TEXT PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES players(id),
            expires_at INTEGER NOT NULL);
        CREATE TABLE balances (
            player_id INTEGER NOT NULL REFERENCES players(id),
            currency INTEGER NOT NULL,
            amount INTEGER NOT NULL CHECK (amount >= 0),
            PRIMARY KEY (player_id, currency));
        CREATE TABLE ledger (
            id INTEGER PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES players(id),
            currency INTEGER NOT NULL,
            delta INTEGER NOT NULL CHECK (delta <> 0),
            reason TEXT NOT NULL CHECK (length(reason) > 0),
            created_at INTEGER NOT NULL,
            UNIQUE (player_id, currency, reason));
        CREATE TRIGGER ledger_moves_balance AFTER INSERT ON ledger BEGIN
            INSERT OR IGNORE INTO balances (player_id, currency, amount) VALUES (NEW.player_id, NEW.currency, 0);
            UPDATE balances SET amount = amount + NEW.delta
                WHERE player_id = NEW.player_id AND currency = NEW.currency;
        END;
        CREATE TRIGGER ledger_rows_are_final_on_update BEFORE UPDATE ON ledger BEGIN
            SELECT RAISE(ABORT, 'ledger rows are final');
        END;
        CREATE TRIGGER ledger_rows_are_final_on_delete BEFORE DELETE ON ledger BEGIN
            SELECT RAISE(ABORT, 'ledger rows are final');
        END;
        CREATE TABLE push_devices (
            hash TEXT PRIMARY KEY,
            player_id INTEGER REFERENCES players(id),
            created_at INTEGER NOT NULL);
        CREATE TABLE push_messages (
            id INTEGER PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES players(id),
            content TEXT NOT NULL,
            created_at INTEGER NOT NULL);
        CREATE TABLE ad_counts (
            player_id INTEGER NOT NULL REFERENCES players(id),
            type INTEGER NOT NULL,
            count INTEGER NOT NULL CHECK (count >= 0),
            PRIMARY KEY (player_id, type));
        """,
        """
        CREATE TABLE activity_plays (
            id INTEGER PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES players(id),
            created_at INTEGER NOT NULL,
            claimed_at INTEGER);
        CREATE TABLE activity_play_items (
            play_id INTEGER NOT NULL REFERENCES activity_plays(id),
            position INTEGER NOT NULL,
            activity_id INTEGER NOT NULL,
            PRIMARY KEY (play_id, position));
        CREATE TABLE activity_claims (
            play_id INTEGER NOT NULL REFERENCES activity_plays(id),
            position INTEGER NOT NULL,
            player_id INTEGER NOT NULL REFERENCES players(id),
            activity_id INTEGER NOT NULL,
            day TEXT NOT NULL,
            claimed_at INTEGER NOT NULL,
            PRIMARY KEY (play_id, position));
        CREATE INDEX activity_claims_by_player ON activity_claims (player_id, activity_id);
        """,
        """
        CREATE TABLE exchanges (
            id INTEGER PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES players(id),
            offer_id INTEGER NOT NULL,
            created_at INTEGER NOT NULL);
        CREATE TABLE withdrawals (
            id INTEGER PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES players(id),
            order_id TEXT NOT NULL,
            offer_id INTEGER NOT NULL,
            value_cents INTEGER NOT NULL,
            price_cents INTEGER NOT NULL,
            currency TEXT NOT NULL,
            pay_type INTEGER NOT NULL,
            created_at INTEGER NOT NULL,
            UNIQUE (player_id, order_id));
        """,
        """
        CREATE TABLE raffle_stakes (
            id INTEGER PRIMARY KEY,
            raffle_id INTEGER NOT NULL,
            player_id INTEGER NOT NULL REFERENCES players(id),
            count INTEGER NOT NULL CHECK (count > 0),
            via_advert INTEGER NOT NULL CHECK (via_advert IN (0, 1)),
            created_at INTEGER NOT NULL);
        CREATE TABLE raffle_tickets (
            raffle_id INTEGER NOT NULL,
            number TEXT NOT NULL,
            stake_id INTEGER REFERENCES raffle_stakes(id),
            player_id INTEGER REFERENCES players(id),
            robot INTEGER,
            PRIMARY KEY (raffle_id, number),
            CHECK ((player_id IS NULL) <> (robot IS NULL)));
        CREATE INDEX raffle_tickets_by_player ON raffle_tickets (player_id, raffle_id);
        CREATE TABLE raffle_draws (
            raffle_id INTEGER PRIMARY KEY,
            drawn_at INTEGER NOT NULL);
        CREATE TABLE raffle_winners (
            raffle_id INTEGER NOT NULL REFERENCES raffle_draws(raffle_id),
            number TEXT NOT NULL,
            rank INTEGER NOT NULL,
            accepted_at INTEGER,
            PRIMARY KEY (raffle_id, number),
            FOREIGN KEY (raffle_id, number) REFERENCES raffle_tickets(raffle_id, number));
        """,
        """
        CREATE TABLE task_plays (
            id INTEGER PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES players(id),
            game_type INTEGER NOT NULL,
            played_at INTEGER NOT NULL);
        CREATE INDEX task_plays_by_player ON task_plays (player_id, played_at);
        CREATE TABLE task_claims (
            player_id INTEGER NOT NULL REFERENCES players(id),
            reason TEXT NOT NULL,
            claimed_at INTEGER NOT NULL,
            PRIMARY KEY (player_id, reason));
        CREATE TABLE task_weeks (
            player_id INTEGER NOT NULL REFERENCES players(id),
            week_id INTEGER NOT NULL,
            code TEXT NOT NULL,
            bound_at INTEGER NOT NULL,
            PRIMARY KEY (player_id, week_id));
        """,
        """
        CREATE TABLE invite_codes (
            player_id INTEGER PRIMARY KEY REFERENCES players(id),
            code TEXT NOT NULL UNIQUE);
        CREATE TABLE invitations (
            invitee_id INTEGER PRIMARY KEY REFERENCES players(id),
            inviter_id INTEGER NOT NULL REFERENCES players(id),
            bound_at INTEGER NOT NULL,
            sequence INTEGER NOT NULL,
            removed_at INTEGER,
            CHECK (invitee_id <> inviter_id));
        CREATE INDEX invitations_by_inviter ON invitations (inviter_id, sequence);
        CREATE TABLE invite_claims (
            invitee_id INTEGER NOT NULL REFERENCES invitations(invitee_id),
            sequence INTEGER NOT NULL,
            claimed_at INTEGER NOT NULL,
            PRIMARY KEY (invitee_id, sequence));
        """,
    ];
}
