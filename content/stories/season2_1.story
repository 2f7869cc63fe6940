# The Great Pumpkin Contest

@scene autumn
@music StoryCalm
sol happy: Harvest Season! Everything's round and orange. My favourite!
    수확 철이야! 전부 동그랗고 주황색이지. 제일 좋아!
    収穫の季節！何もかも丸くてオレンジ。大好き！
    ¡Temporada de cosecha! Todo es redondo y naranja. ¡Mi favorita!
william proud: I have won the pumpkin prize eleven times. I read to mine.
    호박 대회에서 열한 번 우승했네. 책을 읽어 주거든.
    カボチャ大会は十一回優勝だ。本を読み聞かせている。
    He ganado once veces el concurso. A la mía le leo.
leo: I just show mine the pie dish. It grows out of spite.
    난 파이 접시를 보여 줘. 오기로 크더라고.
    おれはパイ皿を見せる。意地で大きくなるよ。
    Yo a la mía le enseño el molde. Crece por despecho.
sol shy: And this is ours. No, there. Behind the acorn.
    그리고 이게 우리 거야. 아니, 저기. 도토리 뒤에.
    で、これがうちの。ううん、そこ。どんぐりの後ろ。
    Y esta es la nuestra. No, ahí. Detrás de la bellota.
sol: It needs a training plan, 1000.
    훈련 계획이 필요해, 1000.
    特訓メニューが必要だね、1000。
    Necesita un plan de entrenamiento, 1000.

@choice
* Compliments, twice a day.
    하루 두 번 칭찬하기.
    一日二回ほめる。
    Piropos dos veces al día.
> You tell it that it has a lovely stalk. It turns a little more orange.
    꼭지가 멋지다고 하자 호박이 조금 더 주황색이 되었다.
    ヘタがすてきだとほめると、少しオレンジが濃くなった。
    Le dices que tiene un tallo precioso. Se pone más naranja.

* Long naps in the sun.
    햇볕 아래 긴 낮잠.
    ひなたでたっぷり昼寝。
    Largas siestas al sol.
eater proud: I can coach that.
    그건 내가 가르칠 수 있어.
    それならコーチできる。
    De eso puedo dar clases.

@merge
vadivoru proud: I shall judge. I am incorruptible, and fond of walnuts.
    심사는 이 몸이 하지. 청렴결백하고, 호두를 좋아하네.
    審査は吾輩だ。買収はきかん。好物はクルミである。
    Yo seré el juez. Soy insobornable y me gustan las nueces.
sol happy: To work, then! The harvest won't roll itself in!
    그럼 일하자! 수확물이 저절로 굴러오진 않으니까!
    さあ働こう！実りは勝手に転がってこないよ！
    ¡A trabajar! ¡La cosecha no rueda sola!
