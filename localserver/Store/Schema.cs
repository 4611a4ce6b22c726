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
        // Matches: every seat of a match is a play, robots' too; a play is paid for by its "fee:<play id>" row.
        """
        CREATE TABLE matches (
            id INTEGER PRIMARY KEY,
            game_id INTEGER NOT NULL,
            game_type INTEGER NOT NULL,
            player_count INTEGER NOT NULL CHECK (player_count >= 2),
            deal TEXT NOT NULL,
            created_at INTEGER NOT NULL,
            sealed_at INTEGER,
            settled_at INTEGER);
        CREATE INDEX matches_open ON matches (game_id, sealed_at);
        CREATE TABLE plays (
            id INTEGER PRIMARY KEY,
            match_id INTEGER NOT NULL REFERENCES matches(id),
            player_id INTEGER NOT NULL REFERENCES players(id),
            robot INTEGER NOT NULL CHECK (robot IN (0, 1)),
            status INTEGER NOT NULL CHECK (status BETWEEN 0 AND 4),
            fee_currency INTEGER NOT NULL,
            fee INTEGER NOT NULL CHECK (fee >= 0),
            score INTEGER,
            play_duration INTEGER,
            opt TEXT,
            created_at INTEGER NOT NULL,
            expires_at INTEGER NOT NULL,
            finish_at INTEGER,
            submitted_at INTEGER,
            rank INTEGER,
            reward_currency INTEGER,
            reward INTEGER,
            star INTEGER,
            UNIQUE (match_id, player_id));
        CREATE INDEX plays_of_player ON plays (player_id, id);
        CREATE TABLE chest_batches (
            id INTEGER PRIMARY KEY,
            play_id INTEGER NOT NULL UNIQUE REFERENCES plays(id),
            awards TEXT NOT NULL,
            doubled INTEGER NOT NULL DEFAULT 0 CHECK (doubled IN (0, 1)),
            created_at INTEGER NOT NULL);
        CREATE TABLE season_claims (
            player_id INTEGER NOT NULL REFERENCES players(id),
            season_code INTEGER NOT NULL,
            claimed_at INTEGER NOT NULL,
            PRIMARY KEY (player_id, season_code));
        """,
    ];
}
